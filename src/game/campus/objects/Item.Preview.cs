/*
 * Showing and hiding share SetPreview, which picks one effect from the item's level and applies it
 * to the meshes of the current model. At level 0 the model is normally inactive, so the preview
 * also has to switch it on and off.
 */
namespace Objects;

// The room drawer's preview of the next level: a built item blinks, and one still to be bought shows as a
// ghost.
public sealed partial class Item
{
    public void ShowNextLvEffect() => SetPreview(true);

    public void HideNextLvEffect() => SetPreview(false);

    private static bool IsShadowOrLight(MeshView view) =>
        view.MaterialName.StartsWith("shadow", StringComparison.OrdinalIgnoreCase)
        || view.MaterialName.StartsWith("light", StringComparison.OrdinalIgnoreCase);

    private void SetPreview(bool isShown)
    {
        if (Model is null)
        {
            Log.Error($"Model为空, name : {id}  {index}");
            return;
        }

        var effects = EffectManager.GetInstance();
        Action<MeshView> highlight = (isBuilt: Lv > 0, isShown) switch
        {
            (isBuilt: true, isShown: true) => effects.Blink,
            (isBuilt: true, isShown: false) => effects.StopBlink,
            (isBuilt: false, isShown: true) => effects.Green,
            (isBuilt: false, isShown: false) => effects.StopGreen,
        };
        foreach (var view in Model.AllBelow<MeshView>())
        {
            // A ghost drops its shadow and light meshes instead of tinting them, and they return
            // when the preview ends; from level 1 they blink with the rest.
            if (Lv == 0 && IsShadowOrLight(view))
                view.Enabled = !isShown;
            else
                highlight(view);
        }
        if (Lv == 0)
            Model.Active = isShown;
    }
}
