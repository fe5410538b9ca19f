namespace Tervalon.Game;

/// <summary>An amount that has just been earned.</summary>
public sealed class AddNumParameter() : ObjUIParameter(UIConst.ObjectUIType.MoneyNum)
{
    public float Value { get; private set; }

    public void Init(float value) => Value = value;
}
