namespace Tervalon.Game;

/// <summary>Puts the text of a fixed key, in the player's language, into the label on its node.</summary>
public sealed class LocalizationLabel : Component
{
    public required string Key { get; init; }

    protected override void OnCreate() => Node.Find<Label>()?.Text = TextManager.instance.GetString(Key);
}
