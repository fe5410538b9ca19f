namespace Objects;

/// <summary>The bones of a person's model that can carry something, as paths under the model.</summary>
public static class BonePaths
{
    public const string Spine = "Bip001/Bip001 Pelvis/Bip001 Spine";
    public const string Head = $"{Neck}/Bip001 Head";
    public const string LeftHand =
        $"{Neck}/Bip001 L Clavicle/Bip001 L UpperArm/Bip001 L Forearm/Bip001 L Hand";
    public const string RightHand =
        $"{Neck}/Bip001 R Clavicle/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand";

    private const string Neck = $"{Spine}/Bip001 Neck";

    /// <summary>The bone that a word in an object's name stands for, and the folder of its objects.</summary>
    public static (string Path, string Folder)? Named(string word) =>
        word switch
        {
            "LHAND" => (LeftHand, "LHAND"),
            "RHAND" => (RightHand, "RHAND"),
            "SPINE" => (Spine, "SPIN"),
            "HEAD" => (Head, "HEAD"),
            _ => null,
        };
}
