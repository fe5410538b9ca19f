using static Tervalon.Content.Effect;
using static Tervalon.Content.Foley;
using static Tervalon.Content.Wave;

namespace Tervalon.Content;

/// <summary>The sounds of the sports grounds and the ranges.</summary>
internal static class TrainingSounds
{
    /// <summary>Jab, jab, cross, and the bag's chain.</summary>
    public static readonly AudioClip Boxing = Once(
        1.6f,
        wave =>
            wave.AddAt([0, 0.26f], Thud(150).Add(Tick(1100), 0.7f), 0.7f)
                .Add(Whoosh(0.16f, 500, 1500), 0.3f, at: 0.58f)
                .Add(Thud(115).Add(Tick(900)), at: 0.72f)
                .AddAt([0.82f, 0.93f, 1.08f], Clink(2700, 0.12f), 0.07f)
    );

    public static readonly AudioClip Swimming = Steady(
        2.4f,
        seconds =>
            Water(seconds, 380, 12)
                .Gain(0.3f)
                .AddAt([0.1f, 1.3f], Splash(0.9f))
                .AddAt([0.7f, 1.9f], Splash(0.7f), 0.7f)
    );

    /// <summary>The board's twang, the fall, the splash.</summary>
    public static readonly AudioClip Dive = Once(
        2.4f,
        wave =>
            wave.Add(Glide(0.7f, 130, 170, 1, 0.6f, 0.3f).Throb(15, 0.9f).Decay(), 0.9f)
                .Add(Whoosh(0.5f, 1500, 600), 0.15f, at: 0.4f)
                .Add(Splash(1.4f).Add(Thud(100), 0.7f), 1.3f, at: 0.9f)
    );

    /// <summary>Straps creaking to and fro, and their buckles.</summary>
    public static readonly AudioClip Rings = Once(
        2.2f,
        wave =>
            wave.Add(Creak(230, 310))
                .Add(Creak(290, 210), 0.8f, at: 1.1f)
                .AddAt([0.42f, 1.52f], Clink(1500), 0.4f)
                .AddAt([0.45f, 1.55f], Whoosh(0.5f, 400, 800), 0.5f)
    );

    public static readonly AudioClip Treadmill = Steady(
        2,
        seconds =>
            Motor(seconds, 110, 110)
                .Gain(0.18f)
                .AddAt([.. Enumerable.Range(0, 8).Select(step => step / 3f)], Thud(140).Add(Tick(800), 0.5f))
    );

    /// <summary>A cabin whirling round, with its instruments chirping.</summary>
    public static readonly AudioClip FlightTrainer = Steady(
        3,
        seconds =>
            Motor(seconds, 180, 180)
                .Gain(0.25f)
                .Add(Noise(seconds).Around(900, 2).Throb(4 / 3f, 0.9f), 3)
                .AddAt([1, 1.16f], Beep(1568), 0.25f)
    );

    /// <summary>Two shots, with the bolt worked between them.</summary>
    public static readonly AudioClip Rifle = Once(
        2,
        wave =>
            wave.AddAt([0, 1], Bang(0.45f, 2400)).AddAt([0.55f, 0.68f], Clink(1900, 0.07f), 0.2f).Reverb(0.5f)
    );

    /// <summary>A target trundling along its rail, and a burst that finds it.</summary>
    public static readonly AudioClip MovingTarget = Once(
        2.4f,
        wave =>
            wave.Add(Motor(2.2f, 140, 175).Throb(11, 0.6f).Swell(), 0.15f)
                .AddAt([0.8f, 0.93f, 1.06f], Bang(0.3f, 2700), 0.8f)
                .Add(Clink(1250, 0.6f), 0.35f, at: 1.2f)
                .Reverb(0.4f)
    );

    /// <summary>The report, and the shell whistling away.</summary>
    public static readonly AudioClip Cannon = Once(
        2.4f,
        wave => wave.Add(Bang(1.3f, 1000)).Add(Glide(1.4f, 1900, 800).Swell(), 0.04f, at: 0.4f).Reverb(0.7f)
    );

    /// <summary>The blast, its rumble, and falling grit.</summary>
    public static readonly AudioClip Explosion = Once(
        2.6f,
        wave =>
            wave.Add(Bang(2.2f, 800))
                .Add(Noise(2.4f).Below(220).Throb(9, 0.5f).Decay(), 4)
                .Add(Silence(1.5f).Scatter(22, size => Tick(700 + size * 1800)).Fade(0, 1.2f), 0.2f, at: 0.5f)
                .Reverb(0.6f)
    );

    /// <summary>A heavy beam swinging on its chains.</summary>
    public static readonly AudioClip SwingingBeam = Once(
        3,
        wave =>
            wave.Add(Creak(120, 165))
                .Add(Creak(155, 110), at: 1.5f)
                .AddAt([0.3f, 1.8f], Whoosh(1, 250, 600), 1.6f)
                .AddAt([1.2f, 2.65f], Knock(190).Add(Clink(1100), 0.2f), 0.8f)
    );

    /// <summary>A jet passing overhead.</summary>
    public static readonly AudioClip Aircraft = Once(
        3.5f,
        wave =>
            wave.Add(Noise(3.5f).Sweep(1800, 350, 0.8f), 3)
                .Add(Tone(3.5f, time => 1700 - 450 * MathF.Tanh(2 * time - 3.5f), 1, 0.3f), 0.07f)
                .Add(Motor(3.5f, 125, 80), 0.2f)
                .Swell()
    );
}
