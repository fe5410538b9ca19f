using static Tervalon.Content.Effect;
using static Tervalon.Content.Foley;
using static Tervalon.Content.Wave;

namespace Tervalon.Content;

/// <summary>The sounds of the dormitory, the canteen and the classrooms.</summary>
internal static class HouseholdSounds
{
    /// <summary>A clapper rattling against a gong, which then rings out.</summary>
    public static readonly AudioClip SchoolBell = Once(
        2.4f,
        wave => wave.AddAt([.. Enumerable.Range(0, 22).Select(stroke => stroke / 16f)], Clink(1180, 1))
    );

    /// <summary>A rattling breath in, a whistle out.</summary>
    public static readonly AudioClip Snore = Once(
        3.6f,
        wave =>
            wave.Add(Motor(1.2f, 62, 78).Below(700).Throb(27, 0.8f).Swell())
                .Add(Whoosh(1.2f, 1400, 700), 0.2f, at: 1.5f)
                .Add(Glide(1, 1050, 720).Swell(), 0.08f, at: 1.6f)
    );

    public static readonly AudioClip Typing = Once(
        2.4f,
        wave =>
            wave.Scatter(19, key => Knock(480 + key * 260).Gain(0.35f).Add(Tick(2200 + key * 1500)))
                .AddAt([0.9f, 2], Knock(260), 0.6f)
    );

    public static readonly AudioClip Trickle = Steady(
        2.5f,
        seconds => Water(seconds, 1300, 60).Throb(2, 0.25f)
    );

    /// <summary>The handle, the rush of water, and a gurgle down the pipe.</summary>
    public static readonly AudioClip Flush = Once(
        3,
        wave =>
            wave.Add(Knock(340), 0.6f)
                .Add(Noise(2.2f).Sweep(1900, 420).Fade(0.2f, 1.2f), 2, at: 0.1f)
                .Add(Silence(1.3f).Scatter(16, size => Bubble(200 + size * 300)), 0.9f, at: 1.4f)
    );

    public static readonly AudioClip Shower = Steady(
        3,
        seconds => Water(seconds, 1700, 20).Scatter(160, drop => Tick(1200 + drop * 3000), 0.25f).Reverb(0.6f)
    );

    /// <summary>A running tap, with hands rubbing under it.</summary>
    public static readonly AudioClip Tap = Steady(
        2.5f,
        seconds => Water(seconds, 850, 35).Add(Noise(seconds).Around(900, 2).Throb(4, 1), 1.2f)
    );

    /// <summary>Rummaging among packets and jars.</summary>
    public static readonly AudioClip Shelf = Once(
        2,
        wave =>
            wave.AddAt([0, 0.9f], Sizzle(0.5f, 70).Below(4500).Swell(), 1.4f)
                .Add(Clink(1650), 0.4f, at: 0.55f)
                .Add(Clink(1930), 0.3f, at: 0.68f)
                .Add(Knock(240), 0.8f, at: 1.5f)
    );

    /// <summary>A roaring flame, and a ladle against the wok.</summary>
    public static readonly AudioClip Stove = Steady(
        3,
        seconds =>
            Noise(seconds)
                .Around(320, 0.7f)
                .Gain(2)
                .Add(Sizzle(seconds, 12), 0.5f)
                .AddAt([0.7f, 1.05f, 2.2f], Clink(740), 0.45f)
    );

    public static readonly AudioClip Fryer = Steady(
        3,
        seconds => Sizzle(seconds, 55).Scatter(40, size => Bubble(280 + size * 400), 0.25f)
    );

    /// <summary>A fan, a clockwork timer, and its bell.</summary>
    public static readonly AudioClip Oven = Once(
        3.4f,
        wave =>
            wave.Add(Motor(2.2f, 100, 100).Fade(0.3f, 0.3f), 0.15f)
                .AddAt([0.2f, 0.5f, 0.8f, 1.1f, 1.4f, 1.7f], Tick(2600), 0.5f)
                .Add(Clink(1760, 1.3f), 0.7f, at: 2)
    );

    /// <summary>A coin, a button, the spiral turning, and the can dropping.</summary>
    public static readonly AudioClip VendingMachine = Once(
        2.4f,
        wave =>
            wave.AddAt([0, 0.11f, 0.18f], Clink(2900, 0.15f), 0.35f)
                .Add(Beep(1320), 0.3f, at: 0.5f)
                .Add(Motor(0.8f, 130, 150).Fade(0.1f, 0.1f), 0.2f, at: 0.7f)
                .Add(Thud(130).Add(Clink(520), 0.5f), at: 1.6f)
                .Add(Knock(310), 0.4f, at: 1.8f)
    );

    /// <summary>A spoon in a bowl, and crunching.</summary>
    public static readonly AudioClip Eating = Once(
        2.6f,
        wave =>
            wave.AddAt([0, 0.17f], Clink(2350, 0.2f), 0.4f)
                .AddAt(
                    [0.65f, 1, 1.35f, 1.7f],
                    Sizzle(0.2f, 120).Around(1300).Decay().Add(Thud(120), 0.1f),
                    3
                )
                .Add(Bubble(230), 0.7f, at: 2.15f)
    );

    /// <summary>A pencil scribbling, then a page turned.</summary>
    public static readonly AudioClip Writing = Once(
        3,
        wave =>
            wave.AddAt([0, 0.22f, 0.38f, 0.8f, 0.96f, 1.3f, 1.48f], Whoosh(0.15f, 2400, 3800), 0.6f)
                .Add(Tick(1500), 0.5f, at: 1.75f)
                .Add(Whoosh(0.45f, 900, 3000).Throb(22, 0.5f), at: 2.1f)
    );
}
