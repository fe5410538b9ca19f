namespace Tervalon.Game;

/// <summary>A bar for each property that somebody is gaining.</summary>
public sealed class PropertyProgressParameter() : ObjUIParameter(UIConst.ObjectUIType.PropertyProgress)
{
    public List<PropertyProgressDomain> PropertyDomains { get; private set; } = [];

    public void Init(List<PropertyProgressDomain> domains, float duration) =>
        (PropertyDomains, Duration) = (domains, duration / Clock.Scale);

    /// <summary>One bar, with its bounds and the two values that it moves between.</summary>
    public readonly record struct PropertyProgressDomain(
        StudentPropertyName name,
        float minValue,
        float maxValue,
        float curValue,
        float targetValue
    );
}
