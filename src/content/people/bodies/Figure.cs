/*
 * Puts a body's head, torso and limb colours on meshes that it is handed ready made. The
 * constructor dresses the person once; after OnCreate, a change to the torso's material reads both
 * parameters afresh and dresses the whole figure again.
 */
namespace Tervalon.Content;

/// <summary>Dresses a person's meshes, and answers the two material parameters that flush and undress them.</summary>
public sealed class Figure : Component
{
    private const string Flushed = "_ExpressionSwitch";
    private const string Undressed = "_clothT";

    private readonly Body _body;
    private readonly MeshView _head;
    private readonly MeshView _torso;
    private readonly Limbs[] _limbs;

    internal Figure(Body body, MeshView head, MeshView torso, Limbs[] limbs)
    {
        (_body, _head, _torso, _limbs) = (body, head, torso, limbs);
        Wear(body, isFlushed: false);
    }

    protected override void OnCreate()
    {
        var material = _torso.OwnMaterial();
        // Undressing swaps in another Body with its own outfit, so torso and limb colours change
        // together. Either parameter counts as on at anything above zero.
        material.Changed += () =>
            Wear(material[Undressed] > 0 ? _body.Undressed : _body, material[Flushed] > 0);
    }

    private void Wear(Body body, bool isFlushed)
    {
        var outfit = body.Outfit;
        _head.Mesh = isFlushed ? body.FlushedHead : body.Head;
        _torso.Mesh = body.Torso;
        foreach (var side in _limbs)
        {
            // Null sleeves mean that they match the shirt.
            side.UpperArm.Tint = outfit.Sleeves ?? outfit.Shirt;
            side.Forearm.Tint = outfit.Skin;
            side.Thigh.Tint = side.Calf.Tint = outfit.Trousers;
        }
    }

    internal sealed record Limbs(MeshView UpperArm, MeshView Forearm, MeshView Thigh, MeshView Calf);
}
