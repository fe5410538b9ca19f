/*
 * Stages trouble at a building, out of the camera's sight. CanStart checks the building and picks
 * the people, Begin puts up the mark and sends those people into the event, and End takes both
 * back. All three share _targetRoles, so Begin relies on a CanStart that has just returned true,
 * and another CanStart before End would lose the people still to be released.
 */
namespace Managers;

public sealed partial class SpecialEventManager
{
    /// <summary>
    /// A few idle people get up to something at a building, while the player is looking elsewhere.
    /// </summary>
    public sealed class SpecialBad(BadSpecialConfig row, Building building)
        : SpecialBase(row.normal, row.fail)
    {
        private const float MarkHeight = 3.5f;

        private List<Role> _targetRoles = [];

        public Building building { get; } = building;

        /// <summary>Where it happens.</summary>
        public Node hannpenPoint { get; private set; } = building.Node;

        /// <summary>What each of the people does there.</summary>
        public List<ActionConfig> ActionConfigs { get; } =
        [
            .. Global
                .ParseNumbers(row.roleActions, ',')
                .Select(id => GameConfigManager.instance.ActionConfig[id]),
        ];

        internal override UIMainUICtrl.LeftUIName Notice => UIMainUICtrl.LeftUIName.BadNews;

        /// <summary>
        /// Only a building with exactly one room can lack staff; with two rooms the pattern fails
        /// and this is false.
        /// </summary>
        private bool LacksStaff =>
            building.rooms is [var only]
            && Global.IsNeedWorker(GameConfigManager.instance.GetRoomType(only.id))
            && !IsStaffed(building);

        public List<Role> GetTargetRoles() => _targetRoles;

        internal override bool CanStart()
        {
            // Emptied first, so that an early refusal leaves nobody from a former try.
            _targetRoles = [];
            if (!building.IsBuilt || !IsInBusiness(building.id) || Popup.AnyVisible || Drawer.AnyOpen)
                return false;
            // One bad point in view is enough to refuse, since the point is not chosen until
            // Begin.
            if (LacksStaff || building.GetBadSEPoints().Exists(IsInView))
                return false;

            var people = GameManager.Instance.RoleDic.GetValueOrDefault((RoleID)row.roleID) ?? [];
            // With a roleCount of 3 and two idle people out of view, the list holds two and the
            // start is refused.
            _targetRoles =
            [
                .. people.Where(person => person.IsIdle() && !IsInView(person.Node)).Take(row.roleCount),
            ];
            return _targetRoles.Count == row.roleCount;
        }

        internal override bool Begin()
        {
            // Checked before anything is touched, so a false leaves the mark and the people as
            // they were.
            if (building.GetBadSEPoint() is not { } point)
            {
                Log.Warning($"{building.id}:没有找点事件点");
                return false;
            }

            hannpenPoint = point;
            var mark = instance.GanTanHao;
            (mark.Position, mark.Active) = (point.Position with { Y = MarkHeight }, true);
            _targetRoles.ForEach(person => person.StartSE(this));
            return true;
        }

        internal override void End()
        {
            instance.GanTanHao.Active = false;
            _targetRoles.ForEach(person => person.EndSE());
        }

        private static bool IsInView(Node node) => GameManager.Instance.MainCamera.Sees(node.Position);
    }
}
