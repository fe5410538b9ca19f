namespace Brim.Data;

/// <summary>Something a person does: a clip, with its sound and effect.</summary>
public sealed class ActionConfig
{
    public int id;
    public string aniName = "";
    public bool aniLoop;
    public string sound = "";

    /// <summary>When the sound plays: 0 at the start, 1 throughout, 2 never, 3 at the end.</summary>
    public int soundPos;

    public string effect = "";
    public int effectPos;
}
