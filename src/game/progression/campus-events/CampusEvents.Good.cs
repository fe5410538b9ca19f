namespace Managers;

public sealed partial class SpecialEventManager
{
    /// <summary>
    /// A dancing figure turns up at a building of one kind that is open, staffed and not yet buffed.
    /// </summary>
    public sealed class SpecialGood(GoodSpecialConfig row, BuildingID buildingId)
        : SpecialBase(row.normal, row.fail)
    {
        internal override UIMainUICtrl.LeftUIName Notice => UIMainUICtrl.LeftUIName.GoodNews;

        private List<Building> Built =>
            GameManager.Instance.GetBuildings(buildingId).FindAll(building => building.IsBuilt);

        internal override bool CanStart() =>
            IsInBusiness(buildingId) && Built.Exists(building => !building.IsBuffed && IsStaffed(building));

        internal override bool Begin()
        {
            Dice.Pick(Built).StartGoodSE();
            return true;
        }

        internal override void End() => Built.ForEach(building => building.EndGoodSE());
    }
}
