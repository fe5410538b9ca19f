/*
 * Builds a canvas whose popup opens by itself on the first frame. Its card stacks a title, a
 * wrapped text, a scrolling list and a row with two controls, with sizes fixed except for the
 * list, which takes what is left. The toggle changes the scene's lighting, and the button writes
 * to the log and plays a sound.
 */
namespace Tervalon.Playtest;

/// <summary>The trial scene's popup: one of each kind of control and picture.</summary>
public static class TrialScreen
{
    /// <summary>
    /// Twelve rows of 100 with gaps of 10 come to 1310, far more than the card's height, so the
    /// list has something to scroll.
    /// </summary>
    private const int Rows = 12;

    private static readonly SvgPicture Star = new(
        "Star",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M32 6l8 17 18 2-13 13 3 19-16-9-16 9 3-19L6 25l18-2z" fill="#FFC83D" stroke="#D9892B" stroke-width="4" stroke-linejoin="round"/>
        </svg>
        """
    );

    /// <summary>
    /// Made once and shared among the rows. Each picture is given the model's Create method, not a
    /// finished node.
    /// </summary>
    private static readonly Picture[] Portraits =
    [
        .. new[] { TrialModels.Room, TrialModels.Fountain, TrialModels.Tree }.Select(
            model => new ModelPicture("Portrait", new(84), model.Create)
        ),
    ];

    public static Node Build()
    {
        var popup = new Popup().With(Card());
        // The opener rides on the canvas and not on the popup that it has to show.
        return new Canvas().With(popup).Carrying(new Opener(popup)).Node;
    }

    /// <summary>
    /// Skins are drawn in order, so the blurred dark shape comes first and lies under the paper as
    /// its shadow. Of the height of 760, padding takes 48, the fixed children 56 + 76 + 84 and the
    /// three gaps 48, which leaves 448 for the list.
    /// </summary>
    private static Image Card() =>
        new Image
        {
            Skin =
            [
                new(Palette.Ink.WithOpacity(0.35f), 32) { Blur = 16 },
                new(Palette.White, Palette.Cream, 32),
            ],
        }
            .Sized(520, 760)
            .At(Align.Right, x: -30)
            .Catching()
            .Padded(24)
            .InColumn(16)
            .With(
                Text("<Size=40>Roll call</Size> <color=#2F7D55>早点名</color>").Across().Tall(56),
                Text("All <color=#DD4B43>40</color> cadets are out for a stroll. 全体学员正在散步。")
                    .Set(label => label.Wraps = true)
                    .Across()
                    .Tall(76),
                List().Across().Growing(),
                new Widget().Across().Tall(84).InRow(24).With(NightToggle(), BugleButton().Growing())
            );

    private static ScrollList List()
    {
        var rows = new Widget()
            .At(Align.Top)
            .Across()
            .InColumn(10)
            .With([.. Enumerable.Range(0, Rows).Select(Row)]);
        // The rows are named as the content to scroll and also added as a child, so that they
        // belong to the tree.
        return new ScrollList { Content = rows }.With(rows);
    }

    /// <summary>
    /// The portraits repeat every three rows. The star's fill goes down with the remainder by four:
    /// rows 0 to 3 get 1, 0.8, 0.6 and 0.4, and row 4 starts again at 1. Only the third row is
    /// grey.
    /// </summary>
    private static Image Row(int index) =>
        new Image { Skin = [new(Colour.White, 20) { Border = 2, BorderColour = Palette.Concrete }] }
            .Across()
            .Tall(100)
            .Padded(14, 8)
            .InRow()
            .With(
                new Image { Picture = Portraits[index % Portraits.Length], IsGrey = index == 2 }.Sized(84),
                Text($"Squad {index + 1} · 第{index + 1}班").Aligned(Align.Left).Tall(60).Growing(),
                new Image
                {
                    Picture = Star,
                    FillMode = FillMode.Radial,
                    Fill = 1 - index % 4 * 0.2f,
                }.Sized(56)
            );

    private static Toggle NightToggle()
    {
        var toggle = new Toggle { Skin = [new(Palette.Slate, 42)] }
            .Sized(170, 84)
            .With(
                Text("Day").Tinted(Colour.White).Filling().As(out var off),
                Text("Night").Tinted(Palette.Gold).Filling().As(out var on)
            );
        (toggle.OffLook, toggle.OnLook) = (off, on);
        toggle.Changed += isOn => Lighting.SetNight(isOn ? 1 : 0);
        return toggle;
    }

    private static Button BugleButton() =>
        new Button { Skin = [new(Palette.Leaf.Lighter(0.15f), Palette.Leaf, 24)] }
            .Named(TrialWitness.ButtonName)
            .Tall(84)
            .With(Text("Bugle 军号").Tinted(Colour.White).Filling())
            .OnClick(() =>
            {
                Log.Info("pressed");
                InterfaceSounds.Play("General", "xiaohao");
            });

    private static Label Text(string text) =>
        new()
        {
            Text = text,
            Font = Font.Bold,
            FontSize = 28,
            Colour = Palette.Charcoal,
        };

    private sealed class Opener(Popup popup) : Component
    {
        /// <summary>
        /// Build runs while the tree is still being put together, so showing the popup waits for
        /// the first frame.
        /// </summary>
        protected override void OnFirstFrame() => popup.Show(instantly: true);
    }
}
