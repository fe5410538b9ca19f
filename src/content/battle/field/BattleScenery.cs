namespace Tervalon.Content;

/// <summary>The coast that battles are fought on. It is built when the first battle begins, and not at start-up.</summary>
public sealed class BattleScenery : Component
{
    private static readonly Lazy<Model> Coast = new(() =>
        Model.Still(
            "Scenery",
            field =>
            {
                BattleTerrain.Draw(field);
                BattleProps.Draw(field);
            }
        )
    );

    protected override void OnCreate() => Node.AddChild(Coast.Value.Create());
}
