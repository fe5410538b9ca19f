namespace Objects;

// A person's model: the clip it plays and the things it carries.
public abstract partial class Role
{
    /// <summary>The in-hand object name that stands for empty hands.</summary>
    public const string EmptyHands = "Dj_000";

    private const string BuiltInObjectPrefix = "Dj_";
    private const string CurrentSpeed = "currentSpeed";

    /// <summary>The pace at which the walking clips were made.</summary>
    private const float ClipPace = 5;

    private string? _wishingAniName;

    /// <summary>The model being worn: the node's first child, unless the kind chooses another.</summary>
    public Node targetModel
    {
        get => field ?? Node;
        private set;
    }

    public AnimationPlayer animator
    {
        get => field ??= targetModel.AllBelow<AnimationPlayer>()[0];
        private set;
    }

    /// <summary>Every object that the person has carried so far, shown or not.</summary>
    public Dictionary<string, Node> InHandObjectDic { get; } = [];

    /// <summary>Asks for a clip, which starts at the person's next step.</summary>
    public void PlayAni(string actionName) => _wishingAniName = actionName;

    /// <summary>
    /// Shows the objects of a ","-separated list and no others. Lists separated by "|" are alternatives for each
    /// level of the item in use. An empty name changes nothing.
    /// </summary>
    public void SetObjectShow(string name)
    {
        if (name.Length == 0)
            return;
        foreach (var carried in InHandObjectDic.Values)
            carried.Active = false;
        if (name == EmptyHands)
            return;

        var byLevel = name.Split('|');
        var list = byLevel is [var only]
            ? only
            : Global.SaveGetValue(byLevel, Campus.GetItem(TargetUid).Lv - 1);
        foreach (var objectName in list.Split(','))
        {
            if (!TryShow(objectName))
                return;
        }
    }

    /// <summary>The name of the first object being carried, or the empty text.</summary>
    public string GetObjectShow()
    {
        foreach (var (name, carried) in InHandObjectDic)
        {
            if (carried.Active)
                return name;
        }
        return "";
    }

    protected void Wear(Node model)
    {
        targetModel = model;
        animator = model.AllBelow<AnimationPlayer>()[0];
        InHandObjectDic.Clear();
        foreach (var child in model.Children)
        {
            if (child.Name.StartsWith(BuiltInObjectPrefix, StringComparison.Ordinal))
                InHandObjectDic[child.Name] = child;
        }
    }

    private bool TryShow(string objectName)
    {
        if (InHandObjectDic.TryGetValue(objectName, out var known))
            return known.Active = true;
        if (
            objectName.Split('_') is not [_, _, var word, ..]
            || BonePaths.Named(word) is not var (path, folder)
        )
            return false;

        var template = Resources.Require<Template>($"InHandObjects/{folder}/{objectName}");
        var made = template.Spawn(targetModel.Child(path));
        made.LocalPosition = Vector3.Zero;
        InHandObjectDic[objectName] = made;
        return true;
    }

    private void UpdateAnimation()
    {
        animator[CurrentSpeed] = AI.CurrentSpeed;
        if (_wishingAniName is not { } clip)
            return;
        _wishingAniName = null;
        if (!animator.Node.IsLive)
            return;
        animator.Play(clip);
        animator.Speed = ActionName.IsGait(clip) ? AI.MaxSpeed / ClipPace : 1;
    }
}
