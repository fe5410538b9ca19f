using System.Runtime.InteropServices;

namespace Brim.Manager;

// Who is on the campus. The lists are walked every frame, and the students' over several frames each hour, so
// nobody leaves them, and no student joins them, in the middle of a walk.
public sealed partial class GameManager
{
    private readonly List<Role> _removeList = [];
    private readonly List<Role> _willAddStudentList = [];

    /// <summary>The people of each kind, in the order in which they came.</summary>
    public Dictionary<RoleID, List<Role>> RoleDic { get; } = [];

    /// <summary>Students who arrived during the hourly pass over the students; they join the lists when it is over.</summary>
    public IReadOnlyList<Role> HeldBackStudents => _willAddStudentList;

    private static bool IsStudentPassRunning => TimeManager.GetInstance().IsCheckStudentProperty;

    /// <summary>The people of one kind; empty when there have never been any.</summary>
    public ReadOnlySpan<Role> People(RoleID kind) =>
        CollectionsMarshal.AsSpan(RoleDic.GetValueOrDefault(kind));

    public void AddRole(RoleID id, Role role)
    {
        if (id == RoleID.XueSheng && IsStudentPassRunning)
            _willAddStudentList.Add(role);
        else
            Append(RoleDic, id, role);
    }

    /// <summary>
    /// Frees whatever the person holds at once, and takes the person away on a later frame.
    /// </summary>
    public void RemoveRole(Role role)
    {
        if (!RoleDic.ContainsKey(role.RoleId) || _removeList.Contains(role))
            return;
        role.RegisterPointUid = 0;
        role.Retire();
        role.StopRoutines();
        _removeList.Add(role);
    }

    /// <summary>How many people of a kind there are. Graduates on their way out no longer count.</summary>
    public int GetRoleAmount(RoleID id)
    {
        var count = 0;
        foreach (var person in People(id))
        {
            if (person is not Student student || !student.IsGraduation())
                count++;
        }
        return count;
    }

    /// <summary>How many people of a kind hold a bed or a work point.</summary>
    public int GetRegRoleAmount(RoleID id)
    {
        var count = 0;
        foreach (var person in People(id))
        {
            if (person.RegisterPointUid != 0)
                count++;
        }
        return count;
    }

    public int GetWorkerAmountInBuilding(RoleID id, BuildingID bId, int bIdx)
    {
        var count = 0;
        foreach (var person in People(id))
        {
            if (person is Worker worker && worker.WorkBuildingId == bId && worker.WorkBuildingIdx == bIdx)
                count++;
        }
        return count;
    }

    private void AdmitHeldBackStudents()
    {
        foreach (var student in _willAddStudentList)
            AddRole(RoleID.XueSheng, student);
        _willAddStudentList.Clear();
    }

    private void DestroyLeavers()
    {
        // By index: a routine that is cut short here may remove somebody else.
        for (var i = 0; i < _removeList.Count; i++)
        {
            var leaver = _removeList[i];
            RoleDic.GetValueOrDefault(leaver.RoleId)?.Remove(leaver);
            leaver.Node.Destroy();
        }
        _removeList.Clear();
    }

    private void StepEverybody()
    {
        foreach (var people in RoleDic.Values)
        {
            foreach (var person in people)
                person.UpdateLogic();
        }
    }
}
