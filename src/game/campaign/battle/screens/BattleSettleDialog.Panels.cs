/*
 * Fills the three result panels, of which ShowPanel activates one: a win with losses, a win
 * without, or a defeat. It reads totalWoundedNum and _awardDict, so OnShow must set both before it
 * calls ShowPanel. Troop rows and award slots are existing nodes, matched by name or position, and
 * those without a value are hidden.
 */
using System.Collections.Frozen;

namespace UI.PopUp;

public sealed partial class BattleSettleDialog
{
    private static readonly FrozenDictionary<RewardType, string> AwardNameDict = new Dictionary<
        RewardType,
        string
    >
    {
        [RewardType.money] = "text_160048",
        [RewardType.diamond] = "text_160065",
        [RewardType.merit] = "text_160047",
        [RewardType.hero] = "text_160002",
    }.ToFrozenDictionary();

    /// <summary>The panel for a win that cost troops.</summary>
    public required SuccessUI success1UI { get; init; }

    /// <summary>The panel for a win that cost none.</summary>
    public required SuccessUI success2UI { get; init; }

    public required FailUI fail1UI { get; init; }

    private static void setItemUI(Node parent, string? image, string? nameKey, int num)
    {
        if (image is not null)
            Part<Image>(parent, "img")?.Load(image);
        if (nameKey is not null)
            Part<Label>(parent, "name")?.Text = TextManager.instance.GetString(nameKey);
        Part<Label>(parent, "num")?.Text = Global.serializeNumber(num);
    }

    /// <summary>
    /// A missing part is logged and comes back as null, so the ?. assignments in setItemUI skip it
    /// and the rest of the item is still filled.
    /// </summary>
    private static T? Part<T>(Node parent, string name)
        where T : Widget
    {
        var part = parent.FindDescendant(name)?.Find<T>();
        if (part is null)
            Log.Error($"{parent} 没有找到对应的组件 {name}");
        return part;
    }

    private void ShowPanel()
    {
        success1UI.parent.Active = IsWin && totalWoundedNum > 0;
        success2UI.parent.Active = IsWin && totalWoundedNum == 0;
        fail1UI.parent.Active = !IsWin;
        fail1UI.videoButton.Active = totalWoundedNum > 0;
        setWounded(IsWin);
        // After a defeat this takes the second panel's slots, and the empty _awardDict switches
        // them all off.
        setAwardUI(success1UI.parent.Active ? success1UI.awards : success2UI.awards);
    }

    private void setWounded(bool isWin)
    {
        (isWin ? success1UI.totalLossText : fail1UI.totalLossText)?.Text = $"{totalWoundedNum}";
        foreach (var item in success1UI.lossPannel?.Children ?? [])
        {
            // Rows count units, whereas the total weighs them by population: 3 wounded at a peonum
            // of 2 give 3 here and 6 in the total.
            var count = Wounded.GetValueOrDefault((CombatUnitType)Global.IntParse(item.Name.Split('_')[1]));
            item.Active = count > 0;
            setItemUI(item, image: null, nameKey: null, count);
        }
    }

    private void setAwardUI(IReadOnlyList<Node> awards)
    {
        foreach (var (index, award) in awards.Index())
            award.Active = index < _awardDict.Count;

        // A hero award's value is the id that Grant passes to AddHero, not an amount, so 1 is
        // shown. A type without an entry in AwardNameDict throws here.
        foreach (var (award, (type, value)) in awards.Zip(_awardDict))
            setItemUI(
                award,
                CampaignPictures.Reward(type, value),
                AwardNameDict[type],
                type == RewardType.hero ? 1 : value
            );
    }

    /// <param name="lossPannel">One child to a troop type, with the type's number after the "_" of its name.</param>
    public sealed record SuccessUI(
        Node parent,
        IReadOnlyList<Node> awards,
        Label? totalLossText = null,
        Node? lossPannel = null
    );

    /// <param name="videoButton">Offered only when there are wounded to bring back.</param>
    public sealed record FailUI(Node parent, Label totalLossText, Node videoButton);
}
