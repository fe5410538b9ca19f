namespace Tervalon.Content;

/// <summary>The names and lengths of the skeleton that all people share. A person is about 4.5 tall.</summary>
public static class Rig
{
    public const string Root = "Bip001";
    public const string Pelvis = "Bip001 Pelvis";
    public const string Spine = "Bip001 Spine";
    public const string Neck = "Bip001 Neck";
    public const string Head = "Bip001 Head";
    public const string Shadow = "Shadow";

    public const float HipHeight = 1.5f;
    public const float ThighLength = 0.72f;
    public const float CalfLength = HipHeight - ThighLength;
    public const float TorsoHeight = 1.35f;
    public const float UpperArmLength = 0.62f;
    public const float ForearmLength = 0.6f;

    public static string Clavicle(BodySide side) => Named(side, "Clavicle");

    public static string UpperArm(BodySide side) => Named(side, "UpperArm");

    public static string Forearm(BodySide side) => Named(side, "Forearm");

    public static string Hand(BodySide side) => Named(side, "Hand");

    public static string Finger(BodySide side) => Named(side, "Finger0");

    public static string Thigh(BodySide side) => Named(side, "Thigh");

    public static string Calf(BodySide side) => Named(side, "Calf");

    private static string Named(BodySide side, string bone) =>
        string.Intern($"{Root} {(side == BodySide.Left ? 'L' : 'R')} {bone}");
}

/// <summary>A side of the body, valued as the sign of its x.</summary>
public enum BodySide
{
    Left = -1,
    Right = 1,
}
