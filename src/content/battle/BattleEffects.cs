/*
 * Describes the particles of battle effects and fits them to models as moving parts. A caller
 * scales and places a pen, then calls one of the extension methods, which adds a part with one
 * emitter for each look. Named effects start hidden and play when their part is shown, while fire,
 * smoke and contrails are visible from the start. Sounds hang on the same part as a component, so
 * that showing it sets off both.
 */
using SoundName = Brim.Manager.AudioManager.SoundName;

namespace Tervalon.Content;

/// <summary>The fire, smoke and flying earth of a battle. Each effect is drawn for a size of 1; scale its pen.</summary>
public static class BattleEffects
{
    /// <summary>
    /// Both meshes are plain white, which leaves the colouring to the Colours and Tints of each
    /// look.
    /// </summary>
    private static readonly Mesh Puff = Model.MeshOf(puff => puff.Ball(1, Colour.White, sides: 5, bands: 3));
    private static readonly Mesh Shard = Model.MeshOf(shard =>
        shard.Ball(0.5f, Colour.White, sides: 3, bands: 2)
    );
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay above the looks that
    /// slice it; below them it would still be null. In the same way a look built using "with" must
    /// follow the look it copies.
    /// </summary>
    private static readonly Colour[] Flame = [Palette.White, Palette.Yellow, Palette.Orange, Palette.Red];

    /// <summary>
    /// Shoots along the pen's positive z, so a muzzle's pen has to face the way the weapon fires.
    /// The slice leaves out red.
    /// </summary>
    private static readonly ParticleLook Flash = new()
    {
        Mesh = Puff,
        Count = 5,
        Duration = 0.04f,
        Stagger = 1,
        Lifetime = 0.16f,
        Velocity = new(0, 0, 26),
        Scatter = new(6, 6, 18),
        Spin = 200,
        Sizes = [1.1f, 1.5f, 0.3f],
        Colours = Flame[..3],
        Glows = true,
    };

    /// <summary>
    /// The delay lets the flash show first. The last puff is gone after about 0.06 + 0.05 + 0.42 =
    /// 0.53, while the flash ends at about 0.2.
    /// </summary>
    private static readonly ParticleLook GunSmoke = new()
    {
        Mesh = Puff,
        Count = 4,
        StartDelay = 0.06f,
        Duration = 0.05f,
        Lifetime = 0.42f,
        Velocity = new(0, 3, 16),
        Scatter = new(6),
        Drag = 5,
        Spin = 90,
        Sizes = [0.4f, 1.2f, 0.9f, 0],
        Tints = [Palette.White, Palette.Concrete],
    };

    private static readonly ParticleLook Fireball = new()
    {
        Mesh = Puff,
        Count = 7,
        Duration = 0.06f,
        Stagger = 1,
        Lifetime = 0.38f,
        Velocity = new(0, 5, 0),
        Scatter = new(13, 9, 13),
        Drag = 6,
        Spin = 160,
        Sizes = [0.8f, 1.9f, 1.4f, 0],
        Colours = Flame,
        Glows = true,
    };

    private static readonly ParticleLook Sparks = new()
    {
        Mesh = Shard,
        Count = 5,
        Duration = 0.05f,
        Lifetime = 0.3f,
        Velocity = new(0, 12, 0),
        Scatter = new(20),
        Gravity = 70,
        Spin = 500,
        Sizes = [1.3f, 0.3f],
        Colours = Flame[..3],
        Glows = true,
    };

    /// <summary>
    /// Keeps the shard mesh, duration and spin of the sparks. Rising at 14 against a gravity of 32,
    /// a piece is back at its starting height after 2 * 14 / 32 = 0.875, just within its lifetime
    /// of 0.9. Change these three together, or pieces vanish in the air or sink into the ground.
    /// </summary>
    private static readonly ParticleLook Debris = Sparks with
    {
        Count = 10,
        Lifetime = 0.9f,
        Velocity = new(0, 14, 0),
        Scatter = new(10, 5, 10),
        Gravity = 32,
        Sizes = [0.9f, 0.8f, 0.4f],
        Colours = [Colour.White],
        Tints = [Palette.Walnut, Palette.Charcoal],
        Glows = false,
    };

    /// <summary>
    /// Starts late so that the fireball is seen before the smoke covers it. The negative gravity
    /// makes it go on rising.
    /// </summary>
    private static readonly ParticleLook Billow = Fireball with
    {
        Count = 9,
        StartDelay = 0.15f,
        Lifetime = 1.3f,
        Velocity = new(0, 3, 0),
        Scatter = new(13, 4, 13),
        Gravity = -5,
        Drag = 3,
        Spin = 50,
        Sizes = [0.4f, 1.1f, 0.8f, 0],
        Colours = [Palette.Slate, Palette.Concrete, Palette.White],
        Glows = false,
    };

    /// <summary>
    /// Duration equals lifetime, so each loop's new puffs take over as the old ones fade and the
    /// column has no gaps. At a speed of 9 for 2.2 it stands about 20 high, before scaling.
    /// </summary>
    private static readonly ParticleLook Plume = new()
    {
        Mesh = Puff,
        Count = 9,
        Duration = 2.2f,
        Stagger = 1,
        Loops = true,
        Lifetime = 2.2f,
        Area = new(2, 0, 2),
        Velocity = new(0, 9, 0),
        Scatter = new(1.3f),
        Spin = 40,
        Sizes = [0.9f, 2.1f, 2.3f, 0],
        Colours = [Palette.Charcoal, Palette.Slate, Palette.Concrete],
    };

    /// <summary>
    /// Keeps the plume's speed but lives only 0.6, so the flames reach about 5.4, at the foot of
    /// the smoke. The slice leaves out white.
    /// </summary>
    private static readonly ParticleLook Embers = Plume with
    {
        Count = 6,
        Duration = 0.6f,
        Lifetime = 0.6f,
        Area = new(4, 0, 4),
        Sizes = [1.3f, 1.6f, 0],
        Colours = Flame[1..],
        Glows = true,
    };

    /// <summary>
    /// Streams backwards along negative z: 80 * 0.45 gives a trail about 36 long. The default area
    /// is zero, so it starts from a single point.
    /// </summary>
    private static readonly ParticleLook Vapour = Plume with
    {
        Count = 10,
        Duration = 0.45f,
        Lifetime = 0.45f,
        Area = default,
        Velocity = new(0, 0, -80),
        Scatter = new(1),
        Sizes = [0.6f, 1, 0],
        Colours = [Palette.White],
    };

    extension(ModelBuilder pen)
    {
        /// <summary>A big gun's flash and smoke, as the unit's attack effect.</summary>
        public void Muzzle(float size) =>
            pen.Effect(CombatUnit.AttackEffect, size, Flash, GunSmoke)
                .With(() => new Bang(SoundName.PaoJi, fades: true));

        /// <summary>A hand weapon's flash, in a colour of its own if it is given one.</summary>
        public void SmallMuzzle(string name, float size, Colour? colour = null) =>
            pen.Effect(name, size, colour is { } own ? Flash with { Colours = [Palette.White, own] } : Flash)
                .With(() => new Bang(SoundName.SheJi, fades: true));

        // Makes no sound of its own, and neither does a burst.
        public void HitSparks(float size) => pen.Effect(CombatUnit.HitEffect, size, Sparks);

        /// <summary>Where a shell lands.</summary>
        public void Burst(string name, float size) =>
            pen.Effect(name, size, Fireball, Debris with { Count = 4, Lifetime = 0.45f });

        /// <summary>Where a bomb lands, or a vehicle blows up.</summary>
        public ModelBuilder Explosion(string name, float size) =>
            pen.Effect(
                    name,
                    size,
                    Fireball with
                    {
                        Count = 16,
                        Duration = 0.22f,
                        Lifetime = 0.5f,
                        Scatter = new(24, 12, 24),
                        Sizes = [0.6f, 1.3f, 1, 0],
                    },
                    Debris,
                    Billow
                )
                .With(() => new Bang(SoundName.BaoZha, fades: false));

        /// <summary>Fire and a column of smoke, for as long as it is shown.</summary>
        public void Burning(float size) => pen.Emit(size, Embers, Plume);

        public void Contrail() => pen.Emit(1, Vapour);

        // Scales the pen before making the part, so that the emitters inherit the size. The name
        // is how other code finds the part to show it. Returns the builder so that the caller can
        // attach a sound.
        private ModelBuilder Effect(string name, float size, params ParticleLook[] looks) =>
            pen.Scaled(size).MovingPart(name).Hidden().Fit(node => AddEmitters(node, looks));

        // Unlike a named effect, this part is not hidden, so its looping looks run as long as the
        // model is shown.
        private void Emit(float size, params ParticleLook[] looks) =>
            pen.Scaled(size).MovingPart("Smoke").Fit(node => AddEmitters(node, looks));
    }

    private static void AddEmitters(Node node, ParticleLook[] looks)
    {
        foreach (var look in looks)
            node.Add(new ParticleEmitter(look));
    }

    /// <summary>Sounds whenever its node is shown, unless the same sound is still playing close by.</summary>
    /// <param name="fades">Whether it is quieter away from the middle of the field.</param>
    private sealed class Bang(SoundName sound, bool fades) : Component
    {
        protected override void OnActivate() =>
            AudioManager.GetInstance().PlaySound(sound, Node, isTriggerDistance: fades);
    }
}
