namespace Tervalon.Game;

/// <summary>The flourish with which a hero or a troop type is raised.</summary>
public static class RaiseEffect
{
    private const float Seconds = 1;

    /// <summary>Shows a copy of an effect over a picture for a moment, with the sound of a raise.</summary>
    public static void ShowEffect(this Template effect, Widget picture)
    {
        AudioManager
            .GetInstance()
            .PlaySound(AudioManager.SoundName.JiaoSeShengJi, picture.Node, isTriggerDistance: false);
        effect.Spawn(picture.Node).Destroy(Seconds);
    }
}
