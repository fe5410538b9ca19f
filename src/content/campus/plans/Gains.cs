namespace Tervalon.Content;

/// <summary>What a use of an item at level 1 adds to a student's properties, in the order of their ids.</summary>
public readonly record struct Gains(
    float Clean = 0,
    float Satiety = 0,
    float Mood = 0,
    float Health = 0,
    float Study = 0,
    float Training = 0
)
{
    /// <summary>The properties that are raised at all.</summary>
    public IEnumerable<(int Property, float Amount)> Raised =>
        new[] { Clean, Satiety, Mood, Health, Study, Training }.Index().Where(gain => gain.Item != 0);
}
