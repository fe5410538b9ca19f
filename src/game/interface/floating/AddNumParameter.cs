/*
 * Floats an earned amount over the campus: Init stores it, then SetAni writes it, starts the rise
 * and sets the display's lifetime.
 */
using static System.FormattableString;

namespace Tervalon.Game;

/// <summary>An amount that has just been earned.</summary>
public sealed class AddNumParameter() : ObjUIParameter(UIConst.ObjectUIType.MoneyNum)
{
    private const float Rise = 40;

    public float Value { get; private set; }

    public void Init(float value) => Value = value;

    public override Template GetTemplate(ObjectUIPanel panel) => panel.moneyNumTemplate;

    public override void SetAni(Node display)
    {
        var number = display.Child("Text").Get<Label>();
        // One decimal at most, with a point in every culture: 12.34 gives +12.3 and 5 gives +5.
        number.Text = Invariant($"+{Math.Round((double)Value, 1):0.#}");
        RiseAndFade(display, number, Rise);
        Duration = FloatSeconds;
    }
}
