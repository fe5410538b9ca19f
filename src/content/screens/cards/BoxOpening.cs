/*
 * Plays the opening of a card box on a dark cover that Stage builds and hands back with its
 * player. Both the shut and the open chest of every box are on the stage at once, and each box has
 * a clip that scales its own pair in and keeps the others at zero. Tracks find their targets by
 * node name, so ChestName serves both the widgets and the clips. At the burst the clip raises an
 * event, on which Celebrate starts the stars and the sound.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The opening of a card box: it drops in, rattles harder and harder, and bursts.</summary>
public static class BoxOpening
{
    private const string Burst = "Burst";
    /// <summary>
    /// The moment when shut gives way to open. The rattle, both chests, the halo and the burst
    /// event all use it, so they move together if it changes.
    /// </summary>
    private const float BurstTime = 0.6f;
    private const float ChestSize = 480;

    private static readonly ClipSet Clips = new([Clip.Rest("Waiting"), .. Chests.Ids.Select(Opening)]);

    private static readonly ParticleLook Stars = new()
    {
        Picture = Symbol.Star,
        Count = 30,
        Velocity = new(0, 700, 0),
        Scatter = new(1100, 1100, 0),
        Drag = 2,
        Gravity = 700,
        Spin = 300,
        Sizes = [30, 70, 50, 0],
    };

    /// <summary>A dark cover for the whole window, hidden, on which the animation plays.</summary>
    public static Widget Stage(out AnimationPlayer player)
    {
        // The stars do not play when the cover appears; they wait for the burst event.
        var stars = new ParticleEmitter(Stars) { IsOnInterface = true, PlaysWhenShown = false };
        player = new AnimationPlayer(Clips) { IsAlwaysPosed = true, BlendSeconds = 0 };
        player.Reached += name =>
        {
            // The clips raise a second event, AniEvent, so the name is checked to keep the stars
            // to the burst.
            if (name == Burst)
                Celebrate(stars);
        };
        var chests = Chests.Ids.SelectMany(id => new[] { Chest(id, isOpen: false), Chest(id, isOpen: true) });
        return Patch(Theme.Night.WithOpacity(0.9f), 0)
            .Named("Opening")
            .Filling()
            .Catching()
            .Inactive()
            .With(
                Group([Halo(1000), .. chests, Group().Sized(1).Carrying(stars)])
                    .Carrying(player)
                    .Carrying(new AniEventCallBack())
            );
    }

    private static void Celebrate(ParticleEmitter stars)
    {
        stars.Play();
        AudioManager
            .GetInstance()
            .PlaySound(
                AudioManager.SoundName.HuoDeJiangLi,
                stars.Node,
                isLoop: false,
                isTriggerDistance: false
            );
    }

    private static string ChestName(int boxId, bool isOpen) => $"{(isOpen ? "Open" : "Shut")}{boxId}";

    private static Widget Chest(int boxId, bool isOpen) =>
        Icon(Chests.Picture(boxId, isOpen), ChestSize).Named(ChestName(boxId, isOpen)).Pinned(Align.Centre);

    /// <summary>The dearer the box, the longer it keeps the player waiting.</summary>
    private static Clip Opening(int boxId)
    {
        var (shut, open) = (ChestName(boxId, false), ChestName(boxId, true));
        var others = Chests
            .Ids.Where(id => id != boxId)
            .SelectMany(id => new[] { ChestName(id, false), ChestName(id, true) });
        // The remainder is 0 for the free box, which gets 4 rattles and a clip of 1.46 seconds. An
        // id below FreeBoxId is its own remainder, so box 3 would get 10 rattles and 2 seconds.
        var rattles = 4 + 2 * (boxId % CardSystem.FreeBoxId);
        // Even steps turn one way and odd steps the other, growing to 12 at the burst. With 4
        // rattles the turns are 0, 3, -6, 9 and -12, at 0.18, 0.285, 0.39, 0.495 and 0.6 seconds.
        // More rattles fit into the same span and so come faster.
        var rattle = Enumerable
            .Range(0, rattles + 1)
            .Select(i => new Keyframe(
                float.Lerp(0.18f, BurstTime, (float)i / rattles),
                new(0, 0, (i % 2 * 2 - 1) * 12f * i / rattles)
            ));
        // Two keys at the same time make a jump: at the burst the shut chest drops from 1.1 to 0
        // while the open one leaps from 0 to 1.1, so the swap shows no change of size.
        return Clip.Once(
            CardBox.AnimationOf(boxId),
            1.1f + 0.09f * rattles,
            [
                Growth(shut, (0, 0.2f), (0.12f, 1.05f), (0.18f, 0.92f), (BurstTime, 1.1f), (BurstTime, 0)),
                new Track(shut, Channel.Turn, [.. rattle]),
                Growth(open, (BurstTime, 0), (BurstTime, 1.1f), (0.7f, 1.35f), (0.85f, 1.2f)),
                Growth("Halo", (0, 0), (BurstTime, 0.5f), (0.72f, 1.2f), (1, 1.35f)),
                .. others.Select(name => Growth(name, (0, 0))),
            ]
        ) with
        {
            Events = [new(BurstTime, Burst), new(1, nameof(AniEventCallBack.AniEvent))],
        };
    }

    private static Track Growth(string target, params (float Time, float Scale)[] keys) =>
        new(
            target,
            Channel.Scale,
            [.. keys.Select(key => new Keyframe(key.Time, new(key.Scale, key.Scale, 1)))]
        );
}
