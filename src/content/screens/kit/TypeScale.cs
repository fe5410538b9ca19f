namespace Tervalon.Content;

/// <summary>The five sizes of text, and the looks that a label can take.</summary>
public static class TypeScale
{
    public const float SmallSize = 22;
    public const float BodySize = 26;
    public const float HeadingSize = 30;
    public const float TitleSize = 38;
    public const float HugeSize = 56;

    private const float OutlineShare = 0.1f;

    extension(Label label)
    {
        public Label Small() => label.Set(static l => l.FontSize = SmallSize);

        public Label Heading() => label.Bold().Set(static l => l.FontSize = HeadingSize);

        public Label Title() => label.Bold().Set(static l => l.FontSize = TitleSize);

        public Label Huge() => label.Bold().Set(static l => l.FontSize = HugeSize);

        public Label Bold() => label.Set(static l => l.Font = Font.Bold);

        /// <summary>Paler, for what matters less.</summary>
        public Label Soft() => label.Tinted(Theme.SoftInk);

        /// <summary>
        /// Bold and white with a dark outline, to be read on any colour and over the campus.
        /// </summary>
        public Label Light() =>
            label
                .Bold()
                .Tinted(Colour.White)
                .Set(static l => (l.Outline, l.OutlineColour) = (OutlineShare, Theme.Night));

        public Label Wrapped() => label.Set(static l => l.Wraps = true);

        public Label Left() => label.Aligned(Align.Left);

        public Label Right() => label.Aligned(Align.Right);
    }
}
