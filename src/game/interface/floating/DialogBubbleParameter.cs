namespace Tervalon.Game;

/// <summary>A speech bubble.</summary>
public sealed class DialogBubbleParameter() : ObjUIParameter(UIConst.ObjectUIType.DialogBubble)
{
    private const float TypingSeconds = 1.5f;

    public string ShowText { get; private set; } = "";

    /// <summary>The type of the room that the words are about; negative for none.</summary>
    public int roomType { get; private set; }

    public void Init(float duration, string dialogContent, int type) =>
        (Duration, ShowText, roomType) = (duration, dialogContent, type);

    public override Template GetTemplate(ObjectUIPanel panel) => panel.dialogBubbleTemplate;

    public override void SetAni(Node display) =>
        Tween.Sequence(display, display.Child("Paper/Text").Get<Label>().Type(ShowText, TypingSeconds));
}
