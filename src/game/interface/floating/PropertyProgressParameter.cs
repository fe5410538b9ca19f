namespace Tervalon.Game;

/// <summary>A bar for each property that somebody is gaining; afterwards, each gain as a number.</summary>
public sealed class PropertyProgressParameter() : ObjUIParameter(UIConst.ObjectUIType.PropertyProgress)
{
    private const float Rise = 30;

    public List<PropertyProgressDomain> PropertyDomains { get; private set; } = [];

    /// <summary>The name of a property's bar in the template.</summary>
    public static string BarName(StudentPropertyName property) =>
        $"{property}".ToLowerInvariant() + "Progressor";

    /// <summary>Turns a display into the number of one gain. False if that gain has no bar to take its look from.</summary>
    public static bool ShowChange(Node display, PropertyProgressDomain gain)
    {
        HideChildren(display);
        if (display.Find(BarName(gain.name)) is not { } bar)
            return false;

        var group = display.Child("EarnGroup");
        var (number, change) = (group.Child("Text").Get<Label>(), gain.targetValue - gain.curValue);
        group.Active = true;
        group.Child("Image").Get<Image>().Picture = bar.Child("icon").Get<Image>().Picture;
        number.Text = Global.StringBuilder(change > 0 ? "+" : "", (int)MathF.Round(change));
        number.Colour = bar.Child("bar").Get<Image>().Colour;
        RiseAndFade(display, group.Get<Widget>(), Rise);
        return true;
    }

    public void Init(List<PropertyProgressDomain> domains, float duration) =>
        (PropertyDomains, Duration) = (domains, duration / Clock.Scale);

    public override Template GetTemplate(ObjectUIPanel panel) => panel.propertyProgressorTemplate;

    public override void SetAni(Node display)
    {
        HideChildren(display);
        foreach (var gain in PropertyDomains)
        {
            if (display.Find(BarName(gain.name))?.Get<ProgressBar>() is not { } bar)
            {
                Log.Error($"没找到realProgressor  name:{BarName(gain.name)}");
                continue;
            }
            bar.Node.Active = true;
            bar.Snap(gain.ShareOf(gain.curValue));
            bar.Duration = Duration;
            bar.Value = gain.ShareOf(gain.targetValue);
            bar.Node.Child("willProgressor").Get<ProgressBar>().Snap(bar.Value);
        }
    }

    private static void HideChildren(Node display)
    {
        for (var i = 0; i < display.Children.Count; i++)
            display.Children[i].Active = false;
    }

    /// <summary>One bar, with its bounds and the two values that it moves between.</summary>
    public readonly record struct PropertyProgressDomain(
        StudentPropertyName name,
        float minValue,
        float maxValue,
        float curValue,
        float targetValue
    )
    {
        public float ShareOf(float value) => (value - minValue) / (maxValue - minValue);
    }
}
