using System.Globalization;

namespace Objects;

// The model that shows the item's level, and the parts of it that the game drives.
public sealed partial class Item
{
    private const string OnlyEffectName = "FX";
    private const string PointEffectPrefix = "FX_";
    private const string FollowPointName = "followTrans1";

    private Node? _smokePoint;

    public Node? Model { get; private set; }

    /// <summary>The model's working effects by point position; a lone effect is under 0.</summary>
    public Dictionary<int, Node> PointFXDict { get; } = [];

    public IReadOnlyList<AnimationPlayer> Animators { get; private set; } = [];

    /// <summary>The moving part of the model that carries its user, as a swing does.</summary>
    public Node? followTrans { get; private set; }

    /// <summary>The effect shown while people are in the room.</summary>
    public Node? FX2 { get; private set; }

    /// <summary>Where the smoke (yan wu) of a level-up rises.</summary>
    public Node YanWuTransform => _smokePoint ?? FocusTransform;

    /// <summary>Sets the level and shows its model; level 0 hides the item.</summary>
    public void ChangeModel(int lv)
    {
        Lv = lv;
        var fileName = Row.fileName;
        if (lv > 0)
        {
            ShowChildren(fileName);
            UpdateTank();
            ShowLevelModel(string.Create(CultureInfo.InvariantCulture, $"{fileName}{lv}"));
        }
        else
        {
            HideChildren(fileName);
        }

        if (!IsWorking)
            HidePointEffects();
        if (Parent.RoleNum == 0)
            FX2?.Active = false;
    }

    /// <summary>
    /// Shows the item and lets it block the way. A child named with the prefix becomes the model.
    /// </summary>
    public void ShowChildren(string modelPrefix)
    {
        SetChildrenActive(true, modelPrefix);
        if (HidesOtherObject && !IsWorking)
            otherObject?.Active = false;
    }

    /// <summary>Hides the item and clears the way. A child named with the prefix becomes the model.</summary>
    public void HideChildren(string modelPrefix) => SetChildrenActive(false, modelPrefix);

    private void SetChildrenActive(bool isActive, string modelPrefix)
    {
        foreach (var child in Node.Children)
        {
            child.Active = isActive;
            if (modelPrefix.Length > 0 && child.Name.StartsWith(modelPrefix, StringComparison.Ordinal))
                TakeModel(child);
        }
        foreach (var cutOut in Node.AllBelow<NavObstacle>())
            cutOut.Enabled = isActive;
    }

    private void ShowLevelModel(string target)
    {
        if (Model?.Name == target)
            return;
        CreateNewModel(target);
        if (IsWorking)
            StartItemWork(WholeItem);
        if (Model is null)
            Log.Debug("===");
    }

    private void CreateNewModel(string target)
    {
        var path = string.Create(CultureInfo.InvariantCulture, $"Items/{(int)id}/{target}");
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Warning($"路径没有找到对应预制体:{path}");
            return;
        }

        var model = template.Spawn(Node);
        model.Name = target;
        if (Model is { } replaced)
        {
            (model.LocalPosition, model.LocalRotation) = (replaced.LocalPosition, replaced.LocalRotation);
            replaced.Destroy();
        }
        TakeModel(model);
    }

    private void TakeModel(Node model)
    {
        if (Model == model)
            return;
        Model = model;
        PointFXDict.Clear();
        CollectPointEffects(model);
        Animators = model.AllBelow<AnimationPlayer>();
        FX2 = model.Find("FX2");
        _smokePoint = model.Find("FX3");
        if (isStudentFollow)
        {
            followTrans = model.Descendants().LastOrDefault(part => part.Name == FollowPointName);
            isStudentFollow = followTrans is not null;
        }
    }

    /// <summary>Takes the effects from the first level of the model, depth first, that has any.</summary>
    private void CollectPointEffects(Node parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == OnlyEffectName)
            {
                PointFXDict.Add(0, child);
                return;
            }
            if (child.Name.StartsWith(PointEffectPrefix, StringComparison.Ordinal))
                PointFXDict.Add(Global.IntParse(child.Name[PointEffectPrefix.Length..]), child);
            if (PointFXDict.Count == 0)
                CollectPointEffects(child);
        }
    }

    private void HidePointEffects()
    {
        foreach (var effect in PointFXDict.Values)
            effect.Active = false;
    }
}
