/*
 * Shows a student's need as a card that keeps turning between a face and the need's icon. Init
 * names the student and the need, and SetAni then picks the face and the value that ends it. The
 * panel's expression loop polls isAniShow and calls StopAni before the object goes back to the
 * pool.
 */
namespace Tervalon.Game;

/// <summary>The long face of a student with a pressing need: a turning card, with the need on its back.</summary>
public sealed class ExpressionParameter() : ObjUIParameter(UIConst.ObjectUIType.Expression)
{
    private const float SadBelow = 40;
    private const float AngryBelow = 100;
    private const float TurnSeconds = 0.2f;
    private const float ThrobSeconds = 0.5f;
    private const float ThrobScale = 1.4f;
    private const float EdgeOn = 90;

    /// <summary>The face is chosen once, and stays until the need has risen to this.</summary>
    private float _endsAt;
    private Tween? _tween;

    public Student? Student { get; private set; }
    public StudentPropertyName PropertyName { get; private set; }

    public void Init(Student student, StudentPropertyName studentPropertyName) =>
        (Student, PropertyName) = (student, studentPropertyName);

    public override Template GetTemplate(ObjectUIPanel panel) => panel.expressionTemplate;

    public override void SetAni(Node display)
    {
        var card = display.Child("Card");
        // At 39 the face is sad and lasts until 40; at 40 it is angry and lasts until 100.
        var isSad = Student?.property[PropertyName] < SadBelow;
        var (face, icons) = (card.Child(isSad ? "sad" : "angry"), card.Child("propertyGroup"));
        _endsAt = isSad ? SadBelow : AngryBelow;
        foreach (var side in card.Children)
            side.Active = side == face;
        // Child names are matched to the property's name without regard to case.
        foreach (var icon in icons.Children)
            icon.Active = icon.Name.Equals($"{PropertyName}", StringComparison.OrdinalIgnoreCase);

        (card.LocalRotation, card.LocalScale) = (Space.Yaw(EdgeOn), Vector3.One);
        _tween = Tween.Sequence(display, Side(card, face, icons), Side(card, icons, face)).Repeated();
    }

    /// <summary>Whether the need is still pressing.</summary>
    public bool isAniShow() => Student?.property[PropertyName] < _endsAt;

    /// <summary>
    /// Letting go of the student makes isAniShow false and keeps the pooled object from holding on
    /// to them.
    /// </summary>
    public void StopAni()
    {
        _tween?.Stop();
        (_tween, Student) = (null, null);
    }

    /// <summary>
    /// One half of the loop. The sides are swapped while the card stands edge-on, so the change is
    /// not seen; it ends edge-on again, ready for the other half.
    /// </summary>
    private static Tween Side(Node card, Node front, Node back)
    {
        return Tween.Sequence(
            card,
            Tween.Call(() => (front.Active, back.Active) = (true, false)),
            Turn(EdgeOn, 0),
            card.ScaleTo(ThrobScale, ThrobSeconds).Repeated(4, turnsBack: true),
            Turn(0, EdgeOn)
        );

        Tween Turn(float from, float to) =>
            Tween.Number(card, from, to, TurnSeconds, angle => card.LocalRotation = Space.Yaw(angle));
    }
}
