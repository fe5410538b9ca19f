/*
 * Builds the node that carries the EffectManager, along with the canvas it is given as its screen
 * layer. The manager receives three groups of materials, looked up by name, and a table that pairs
 * each ParticleName with the template that makes it. Names that begin with UI are paired with
 * templates from FlyingReward, and the others with templates that WorldEffects keeps as static
 * properties.
 */
using ParticleName = Brim.Manager.EffectManager.ParticleName;

namespace Tervalon.Content;

/// <summary>The effect manager with its material groups and its ten kinds of particle effect.</summary>
public static class Effects
{
    private const int AboveEveryPopup = 50;

    /// <summary>
    /// Each call makes a new canvas, node, manager and set of reward templates, but the world
    /// templates are the same objects every time.
    /// </summary>
    public static Node Manager()
    {
        var layer = new Canvas { Order = AboveEveryPopup }.Named("ScreenEffects");
        return new Node(nameof(EffectManager))
            .With(layer.Node)
            .With(
                new EffectManager
                {
                    ScreenLayer = layer,
                    GreenLvItemMaterial = new("Green")
                    {
                        Shading = Shading.Ghost,
                        Colour = Colour.Rgb(0x2EE86A),
                    },
                    MaterialMaps =
                    [
                        Group(
                            EffectManager.MaterialType.LvUpItem,
                            Materials.Outdoors,
                            Materials.Indoors,
                            Materials.Glass,
                            Materials.Bright
                        ),
                        Group(EffectManager.MaterialType.Hard, Materials.Outdoors, Materials.Glass),
                        Group(
                            EffectManager.MaterialType.HalfHard,
                            [Materials.Indoors, Materials.People, .. Persons.Uniforms]
                        ),
                    ],
                    ParticleMaps =
                    [
                        new(ParticleName.QieHuan, WorldEffects.Puff),
                        new(ParticleName.YanWu, WorldEffects.LevelUpSmoke),
                        new(ParticleName.PaiQiu, WorldEffects.Volleyball),
                        new(ParticleName.TouLan, WorldEffects.Basketball),
                        new(ParticleName.ObjectMoney, WorldEffects.Coins),
                        new(ParticleName.ObjectMerit, WorldEffects.Medals),
                        new(ParticleName.UIMoney, FlyingReward.Of("coin", Palette.Gold, count: 18)),
                        new(ParticleName.UIDiamond, FlyingReward.Of("diamond", Palette.Sky, count: 12)),
                        new(ParticleName.UIMerit, FlyingReward.Of("merit", Palette.Orange, count: 12)),
                        new(ParticleName.UICard, FlyingReward.Of("card", Palette.Violet, count: 6)),
                    ],
                }
            );
    }

    /// <summary>
    /// Looks each name up through Material.Named and keeps the order given. The params array takes
    /// either loose names or one collection, which lets HalfHard spread the soldiers' uniforms in
    /// after two fixed names, so a barracks added to Persons joins that group without a change
    /// here.
    /// </summary>
    private static EffectManager.MaterialMap Group(EffectManager.MaterialType type, params string[] names) =>
        new(type, [.. names.Select(Material.Named)]);
}
