using System.Text.RegularExpressions;

namespace UI.PopUp;

/// <summary>
/// One step of a campus event: a title, a banner, what is going on, what it brings, and the buttons to answer it.
/// </summary>
public sealed partial class Dialog : Component
{
    private const string BannerFolder = "Image/SpecialImage/banner_";
    private const string ImageMark = "{img}";
    private const float WidestLine = 450;
    private const float TallestIcon = 60;
    private const float ShrunkIconHeight = 50;

    private readonly Dictionary<SpecialAwardType, string> _sprites = [];

    public required Label title { get; init; }
    public required Label description { get; init; }

    /// <summary>The award line, with its "text1", "img" and "text2".</summary>
    public required Widget awardLine { get; init; }

    public required Image banner { get; init; }
    public required Button okButton { get; init; }
    public required Button adButton { get; init; }

    /// <summary>The picture of each kind of award; at most one to a kind.</summary>
    public required IReadOnlyList<AwardIcon> icons { get; init; }

    private Label Text1 => awardLine.Node.Child("text1").Get<Label>();
    private Image Icon => awardLine.Node.Child("img").Get<Image>();
    private Label Text2 => awardLine.Node.Child("text2").Get<Label>();

    /// <summary>Takes the step's result. Closing the dialog does the same, so that an event that has run out ends.</summary>
    public void OnOkClick() => SpecialEventManager.instance.OkCallBack(Node.Get<Popup>());

    /// <summary>Hands the dialog to the event manager, which offers a video and closes it once one is watched.</summary>
    public void OnAdClick() => SpecialEventManager.instance.AdCallBack(Node.Get<Popup>());

    public void Init(DialogInfoDomain domain)
    {
        title.Say(domain.title);
        description.Say(domain.des);
        banner.Load(BannerFolder + domain.imageId);

        // The table may give a button's word as it stands or as a text key.
        okButton.Caption.Say(domain.okBtnText);
        adButton.Caption.Say(domain.adBtnText);
        adButton.Node.Active = domain.adType != 0;
        ShowAward(domain);
    }

    protected override void OnCreate()
    {
        foreach (var icon in icons)
            _sprites.Add(icon.type, icon.sprite);
    }

    private void ShowAward(DialogInfoDomain domain)
    {
        awardLine.Node.Active = domain.awardDes != "";
        if (domain.awardDes == "")
            return;
        Text1.Node.Active = Icon.Node.Active = Text2.Node.Active = false;

        var text = TextManager
            .instance.GetString(domain.awardDes)
            .Replace("{value}", Global.serializeNumber(domain.awardValue), StringComparison.Ordinal);
        if (!text.Contains(ImageMark, StringComparison.OrdinalIgnoreCase))
        {
            if (text != "")
                Show(Text1, text, scale: 1, widest: WidestLine);
            return;
        }
        if (
            Regex.Split(text, Regex.Escape(ImageMark), RegexOptions.IgnoreCase) is not [var before, var after]
        )
        {
            Log.Error($"奖励dialog 字符串好像出现问题了：{text}");
            return;
        }
        ShowWithIcon(domain.awardType, before, after);
    }

    /// <summary>The icon between its two texts, all three narrowed alike when together they are too wide.</summary>
    private void ShowWithIcon(SpecialAwardType type, string before, string after)
    {
        Icon.Node.Active = true;
        Icon.Load(_sprites[type]);
        var iconSize = Icon.Picture?.Size ?? Vector2.Zero;
        if (iconSize.Y > TallestIcon)
            iconSize *= ShrunkIconHeight / iconSize.Y;

        (Text1.Text, Text2.Text) = (before, after);
        var total =
            iconSize.X + (before == "" ? 0 : Text1.PreferredWidth) + (after == "" ? 0 : Text2.PreferredWidth);
        var scale = total > WidestLine ? WidestLine / total : 1;
        Icon.Size = iconSize with { X = iconSize.X * scale };
        if (before != "")
            Show(Text1, before, scale);
        if (after != "")
            Show(Text2, after, scale);
    }

    private static void Show(Label label, string text, float scale, float widest = float.PositiveInfinity)
    {
        (label.Node.Active, label.Text) = (true, text);
        label.Size = new(MathF.Min(label.PreferredWidth * scale, widest), 0);
    }

    /// <summary>The picture shown in the award line for one kind of award.</summary>
    public readonly record struct AwardIcon(SpecialAwardType type, string sprite);
}
