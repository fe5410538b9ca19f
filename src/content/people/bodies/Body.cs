namespace Tervalon.Content;

/// <summary>
/// The meshes of one outfit, from which any number of people are made. The limbs are the same white meshes for
/// everybody, tinted, so that a whole crowd's are drawn in a few calls.
/// </summary>
public sealed class Body(Outfit outfit)
{
    /// <summary>The game finds the mesh whose material it changes by the first letters of this name.</summary>
    public const string TorsoName = "Npc_Body";

    private const float ShoulderWidth = 1.7f;
    private const float HipWidth = 0.66f;

    private static readonly Mesh UpperArm = Limb(0.44f, Rig.UpperArmLength, overlap: 0.18f);
    private static readonly Mesh Forearm = Limb(0.36f, Rig.ForearmLength + 0.14f, overlap: 0.05f);
    private static readonly Mesh Thigh = Limb(0.54f, Rig.ThighLength + 0.1f, overlap: 0.1f);
    private static readonly Mesh Calf = Model.MeshOf(knee =>
        knee.Rod(Vector3.Zero, new(0, -0.45f, 0), 0.5f, Colour.White)
            .At(y: -Rig.CalfLength, z: 0.1f)
            .Taper(0.54f, 0.38f, 0.78f, 0.52f, 0.6f, Palette.Charcoal)
    );

    public Outfit Outfit => outfit;

    public Mesh Torso => field ??= Model.MeshOf(hips => Torsos.Draw(hips, outfit));

    public Mesh Head => field ??= Model.MeshOf(head => Heads.Draw(head, outfit));

    public Mesh FlushedHead => field ??= Model.MeshOf(head => Heads.Draw(head, outfit, isFlushed: true));

    /// <summary>The same person in a towel.</summary>
    public Body Undressed =>
        field ??= new Body(
            outfit with
            {
                Shirt = outfit.Skin,
                Sleeves = null,
                Trousers = outfit.Skin,
                Hat = null,
                Features = null,
                Trimmings = hips => hips.At(y: -0.45f).Taper(1.5f, 1.45f, 1.05f, 1.38f, 0.94f, Palette.White),
            }
        );

    /// <summary>A person's model, with its skeleton and an animation player.</summary>
    public Node Create(string name = "Model", ClipSet? clips = null)
    {
        var model = new Node(name);
        model.AddChild(Rig.Shadow).Add(new BlobShadow(2, 2));
        var pelvis = model.AddChild(Rig.Root).AddChild(Rig.Pelvis, new(0, Rig.HipHeight, 0));
        var spine = pelvis.AddChild(Rig.Spine);
        var neck = spine.AddChild(Rig.Neck, new(0, Rig.TorsoHeight, 0));
        var (left, right) = (AddLimbs(pelvis, neck, BodySide.Left), AddLimbs(pelvis, neck, BodySide.Right));
        var figure = new Figure(
            this,
            Show(neck.AddChild(Rig.Head), Head),
            Show(spine.AddChild(TorsoName), Torso),
            [left, right]
        );
        return model.With(figure, new AnimationPlayer(clips ?? PeopleClips.All) { Reach = 6 });
    }

    /// <summary>A model held still at one moment of a clip, for a portrait.</summary>
    public Node Posed(string clip, float time = 0)
    {
        var model = Create();
        var player = model.Get<AnimationPlayer>();
        player.Play(clip, time);
        player.Pose();
        return model;
    }

    private static Mesh Limb(float thickness, float length, float overlap) =>
        Model.MeshOf(joint => joint.At(y: -length).Box(thickness, length + overlap, thickness, Colour.White));

    private static MeshView Show(Node bone, Mesh mesh) =>
        bone.Add(new MeshView(mesh) { MaterialName = Materials.People });

    private static Figure.Limbs AddLimbs(Node pelvis, Node neck, BodySide side)
    {
        var shoulder = new Vector3((int)side * ShoulderWidth / 2, -0.2f, 0);
        var upperArm = neck.AddChild(Rig.Clavicle(side), shoulder).AddChild(Rig.UpperArm(side));
        var forearm = upperArm.AddChild(Rig.Forearm(side), new(0, -Rig.UpperArmLength, 0));
        forearm.AddChild(Rig.Hand(side), new(0, -Rig.ForearmLength, 0)).AddChild(Rig.Finger(side));
        var thigh = pelvis.AddChild(Rig.Thigh(side), new((int)side * HipWidth / 2, 0, 0));
        var calf = thigh.AddChild(Rig.Calf(side), new(0, -Rig.ThighLength, 0));
        return new(Show(upperArm, UpperArm), Show(forearm, Forearm), Show(thigh, Thigh), Show(calf, Calf));
    }
}
