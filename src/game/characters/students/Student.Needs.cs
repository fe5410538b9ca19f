using System.Collections.Immutable;

namespace Objects;

// How a student's properties rise and fall.
public sealed partial class Student
{
    private const float Full = Config.STUDENT_PORPERTY_MAX;
    private const float GoodValue = Full * Config.BUFF_GOOD_THRESHOLD;
    private const float BadValue = Full * Config.BUFF_BAD_THRESHOLD;
    private const float HourlyLoss = 2;

    /// <summary>A need below this shows in the student's face, its talk and its plans.</summary>
    private const float PressingValue = 100;

    private static readonly ImmutableArray<(StudentPropertyName Name, Buff Good, Buff Bad)> Needs =
    [
        (StudentPropertyName.Clean, Buff.GanJing, Buff.LaTa),
        (StudentPropertyName.Satiety, Buff.BaoShi, Buff.JiE),
        (StudentPropertyName.Mood, Buff.YuYue, Buff.JuSang),
        (StudentPropertyName.Health, Buff.JianKang, Buff.ShengBing),
    ];

    private readonly HashSet<Buff> _buffs = [];
    private Property _property = Property.Default;

    public Property property => _property;

    public bool Has(Buff buff) => _buffs.Contains(buff);

    /// <summary>Sets a property outright, for the developer panel.</summary>
    public void SetProperty(StudentPropertyName name, float value) => _property[name] = value;

    /// <summary>Adds a room's card bonus and its building's buff to those gains that they are for.</summary>
    public static void PropertyAddition(Dictionary<int, float> gains, Room room)
    {
        var card = CardSystem.GetProperty(GameConfigManager.instance.GetRoomType(room.id));
        Raise(card.name, card.value);
        if (
            room.Parent is
            {
                IsBuffed: true,
                BuffType: >= SpecialAwardType.CleanBuff and <= SpecialAwardType.StudyBuff
            } building
        )
            Raise((StudentPropertyName)(building.BuffType - SpecialAwardType.CleanBuff), building.BuffValue);

        void Raise(StudentPropertyName name, float bonus)
        {
            if (gains.ContainsKey((int)name))
                gains[(int)name] += bonus;
        }
    }

    /// <summary>One gain, weighed by the buffs, or one loss. The buffs themselves are left as they are.</summary>
    public void PropertyAddByItem(StudentPropertyName valueName, float value)
    {
        if (valueName is < StudentPropertyName.Clean or > StudentPropertyName.Study)
            return;
        if (value > 0 || valueName == StudentPropertyName.Study)
            addProperty(valueName, value);
        else
            reduceProperty(valueName, -value);
        updateSaveData();
    }

    public void PropertyAddByItem(Item item)
    {
        if (item.Lv == 0)
            return;
        var gains = Store.GetItemRealValue(item.Uid);
        PropertyAddition(gains, item.Parent);
        foreach (var (id, value) in gains)
            PropertyAddByItem((StudentPropertyName)id, value);
    }

    public void PropertyAddByItem(uint itemUid) => PropertyAddByItems([itemUid]);

    public void PropertyAddByRoom(uint roomUid) =>
        PropertyAddByItems(Campus.RoomOf(roomUid).items.Select(item => item.Uid));

    public void PropertyAddByItems(IEnumerable<uint> itemUids)
    {
        foreach (var uid in itemUids)
            PropertyAddByItem(Campus.GetItem(uid));
        CheckBuff();
    }

    /// <summary>An hour's drain on the needs: double for one that is in a bad way, and more dirt among rubbish.</summary>
    public void PropertyReduceByHour()
    {
        foreach (var (name, _, bad) in Needs)
        {
            var rubbish = name == StudentPropertyName.Clean ? Config.RubbishFactor : 1;
            reduceProperty(name, HourlyLoss * (Has(bad) ? 2 : 1) * rubbish);
        }
        updateSaveData();
        CheckBuff();
        CheckStateToShowDialog();
        CountDownHourLimits();
    }

    public void CheckBuff()
    {
        foreach (var (name, good, bad) in Needs)
        {
            ChangeBuff(good, _property[name] >= GoodValue);
            ChangeBuff(bad, _property[name] <= BadValue);
        }
        ChangeBuff(Buff.BengKui, _property.Mood == 0);
        ChangeBuff(Buff.ZhongBing, _property.Health == 0);
        if (_property.GetMin(out var lowest) < PressingValue)
            ShowFace(lowest);
    }

    private void ChangeBuff(Buff buff, bool isPresent) =>
        _ = isPresent ? _buffs.Add(buff) : _buffs.Remove(buff);

    /// <summary>Every good buff that bears on the property adds a tenth to the gain; every bad one takes a tenth.</summary>
    private void addProperty(StudentPropertyName name, float value)
    {
        var (good, bad) = name switch
        {
            StudentPropertyName.Clean => (CountOf(Buff.GanJing), CountOf(Buff.LaTa)),
            StudentPropertyName.Satiety => (CountOf(Buff.BaoShi), CountOf(Buff.JiE)),
            StudentPropertyName.Mood => (CountOf(Buff.YuYue), CountOf(Buff.JuSang)),
            StudentPropertyName.Health => (CountOf(Buff.JianKang), CountOf(Buff.ZhongBing)),
            _ => (
                CountOf(Buff.YuYue) + CountOf(Buff.JianKang),
                CountOf(Buff.JuSang) + CountOf(Buff.ZhongBing)
            ),
        };
        _property[name] = Math.Min(_property[name] + good * value / 10 + value - bad * value / 10, Full);

        int CountOf(Buff buff) => Has(buff) ? 1 : 0;
    }

    private void reduceProperty(StudentPropertyName name, float loss) =>
        _property[name] = Math.Max(_property[name] - loss, 0);
}
