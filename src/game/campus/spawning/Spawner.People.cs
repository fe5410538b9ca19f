namespace Brim.Manager;

// The person factory.
public sealed partial class Spawner
{
    /// <summary>The folder of the person templates.</summary>
    public const string RolesFolder = "Roles/";

    /// <summary>The body index that leaves the choice between two bodies to chance.</summary>
    public const int AnyBody = -1;

    private const string ActivePoolName = "ActivePool";

    private Node ActivePool => field ??= Node.Find(ActivePoolName) ?? Node.AddChild(ActivePoolName);

    /// <summary>The name of a kind's template. Kinds without a body of their own borrow another's.</summary>
    public static string getFileName(RoleID id, int bodyIdx)
    {
        switch (id)
        {
            case RoleID.XueSheng or RoleID.KuaiDiYuan or RoleID.LaoShi or RoleID.YiSheng or RoleID.ChuShi:
                return $"{id}_{(bodyIdx == AnyBody ? Dice.Range(0, 2) : Math.Clamp(bodyIdx, 0, 1))}";
            case RoleID.GuiTaiYuan:
                return $"{RoleID.KuaiDiYuan}_1";
            case RoleID.ShouYinYuan or RoleID.Swim:
                return $"{RoleID.ShouYinYuan}_0";
            case RoleID.SuGuan:
                return $"{RoleID.SuGuan}_1";
            case RoleID.DaFan:
                return $"{RoleID.ChuShi}_1";
            case RoleID.DengJiYuan or RoleID.TuShuGuan:
                return $"{RoleID.DengJiYuan}_1";
            case RoleID.Soldier:
                return $"{RoleID.Soldier}";
            default:
                Log.Error($"没有找到该类型:{id}");
                return "";
        }
    }

    /// <summary>
    /// Makes and registers a person: a student at the spawner, anybody else at the staff entry.
    /// </summary>
    public Role CreateRole(RoleID id, int bodyIdx)
    {
        var name = getFileName(id, bodyIdx);
        var template = Resources.Load<Template>(RolesFolder + name);
        if (template is null)
        {
            Log.Error($"缺少预制体:{name}");
            throw new KeyNotFoundException($"There is no person template \"{name}\".");
        }

        var role = template.Spawn(ActivePool).Get<Role>();
        var entry = id == RoleID.XueSheng ? Node : PathManager.Instance.WorkerPoint;
        (role.Node.Position, role.Node.Forward) = (entry.Position, entry.Forward);
        role.RoleId = id;
        GameManager.Instance.AddRole(id, role);
        return role;
    }

    /// <summary>A saved student, or without a record a new arrival.</summary>
    public Student CreateStudent(StudentData? data = null)
    {
        var body = data?.sex ?? Dice.Range(0, 2);
        var student = (Student)CreateRole(RoleID.XueSheng, body);
        student.Sex = body;
        if (data is null)
            student.Init();
        else
            student.InitBySaveData(data);
        return student;
    }

    public Role CreateSolider()
    {
        var soldier = (Soldier)CreateRole(RoleID.Soldier, AnyBody);
        soldier.Init();
        soldier.JunYingId = JunYingID.Lu;
        return soldier;
    }

    /// <param name="isWorking">The worker is restored at its work point instead of walking in.</param>
    public void CreateWorker(RoleID id, BuildingID workBId, int workBIdx, bool isWorking)
    {
        var worker = (Worker)CreateRole(id, AnyBody);
        (worker.WorkBuildingId, worker.WorkBuildingIdx) = (workBId, workBIdx);
        if (isWorking)
            worker.InitBySaveData();
        else
            worker.Init();
    }

    /// <summary>The graduation instructor (jiao guan). The caller places and starts him.</summary>
    public JiaoGuan CreateJiaoGuan() =>
        Resources.Require<Template>(RolesFolder + nameof(JiaoGuan)).Spawn(Node).Get<JiaoGuan>();
}
