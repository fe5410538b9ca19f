namespace Guide;

/// <summary>
/// The officer says a line, typed out letter by letter. A tap shows the rest at once, the next tap goes on;
/// left alone, the line gives way five seconds after it has been typed.
/// </summary>
public sealed class DialogGuide : GuideBase
{
    private const float SecondsPerLetter = 0.0625f;
    private const float ReadingSeconds = 5;
    private const string PauseFlag = "Pause";

    private string _text = "";
    private bool _isPause;
    private Tween? _textTween;

    /// <summary>The text table key of the line.</summary>
    public string Text => _text;

    public bool IsPause => _isPause;

    private bool IsTyping => _textTween?.IsRunning == true;

    public void Parse(string[] data)
    {
        _text = Entry(data, 0);
        _isPause = Entry(data, 1) == PauseFlag;
    }

    public override IEnumerator<Wait> StartUp()
    {
        var runner = Runner;
        runner.Model.Active = runner.Dialog.Active = true;
        runner.Continue.Active = false;
        var label = runner.DialogText;
        label.Text = TextManager.instance.GetString(_text);
        _textTween = label
            .Type(label.Text, SecondsPerLetter * label.Length)
            .Then(() =>
            {
                runner.Continue.Active = true;
                Log.Info($"The line {_text} is typed out.");
            });
        runner.IsPause = _isPause;
        IsActive = true;
        return Wait();
    }

    /// <remarks>
    /// The runner ends this routine when the step finishes, so the reading time of one run can never move on
    /// a later step, or a later run of this one.
    /// </remarks>
    public override IEnumerator<Wait> Wait()
    {
        while (IsTyping)
            yield return Poll;
        yield return Seconds(ReadingSeconds);
        if (IsActive)
            Runner.nextStep();
    }

    public override void Input(Vector2 screenPosition)
    {
        if (IsTyping)
            _textTween!.Finish();
        else
            Runner.nextStep();
    }

    public override void Finish()
    {
        base.Finish();
        _textTween?.Stop();
        var runner = Runner;
        runner.Model.Active = runner.Dialog.Active = runner.Continue.Active = false;
        runner.IsPause = false;
    }
}
