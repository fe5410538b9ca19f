/*
 * Fills the popup from a type's id and a flag, the same pair that BuildingUnlock broadcasts with
 * true and TroopsItem with false.
 */
namespace UI.PopUp;

/// <summary>Announces a troop type that has just been unlocked, or has reached a new grade.</summary>
public sealed class TroopsUnlock : Component
{
    private const string UnlockedTitle = "text_2430";
    private const string NewGradeTitle = "text_2431";
    private const string NewGradeText = "text_2440";

    public required Label mTitle { get; init; }
    public required Image mIcon { get; init; }
    public required Label mDesc { get; init; }

    public void Show(bool bUnlocking, int id)
    {
        var roster = TroopsDataManager.instance;
        // An unlock is shown at grade 1; otherwise the grade comes from the roster's current
        // level, which must already be raised.
        var grade = bUnlocking ? 1 : roster.GetTroopsBattleData(id, roster.GetCurTroops(id).lv).modellevel;
        mTitle.Say(bUnlocking ? UnlockedTitle : NewGradeTitle);
        mIcon.Load(CampaignPictures.Troop((CombatUnitType)id, grade));
        // Id 1 gives "text_2435".
        mDesc.Say(bUnlocking ? $"text_243{id + 4}" : NewGradeText);
    }

    public void OnClose() => Node.Get<Popup>().Hide();
}
