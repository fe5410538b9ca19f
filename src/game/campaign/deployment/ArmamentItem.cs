/*
 * Shows one troop type and lets the player add units while its limit and the shared population
 * allow. GoWar spawns the row and fills it through OnShow, which has to run before m_Data is read.
 * Each accepted tap changes that same m_Data object, which GoWar later hands to the battle, and
 * lowers the window's allSliderCount.
 */
namespace UI.PopUp;

/// <summary>One troop type in the deployment. Each tap on it sends one more unit.</summary>
public sealed class ArmamentItem : Component
{
    private static readonly Colour FullColour = Colour.Rgb(0xDBA822);
    private static readonly Colour OpenColour = Colour.Rgb(0x405A7D);

    private GoWar? goWarScript;

    public required Image icon { get; init; }
    public required Image fillamount { get; init; }
    public required Label curNum { get; init; }
    public required Label allNum { get; init; }
    public required Label warNum { get; init; }

    /// <summary>The population that one unit takes.</summary>
    public required Label soliderCount { get; init; }

    /// <summary>The type's figures, with the number chosen.</summary>
    public TroopsBattleData m_Data
    {
        get => field ?? throw new InvalidOperationException("The row has not been filled.");
        private set;
    }

    /// <summary>The war value of the chosen units.</summary>
    public long result => (long)m_Data.strength * m_Data.curNum;

    public bool IsFull => m_Data.curNum >= maxCount;

    private int maxCount => m_Data.battlelimit;

    public void OnShow(GoWar window, TroopsBattleData data)
    {
        (goWarScript, m_Data) = (window, data);
        Node.Name = $"Troop_{data.id}";
        icon.Load(CampaignPictures.Troop(data));
        soliderCount.Text = Global.StringBuilder(data.peonum);
        allNum.Text = Global.StringBuilder("/", maxCount);
        ChangeState();
    }

    public void AddCount()
    {
        // The null check comes first because IsFull would throw on an unfilled row. With 5
        // population left, a unit costing 6 is refused, while one costing 5 is added and leaves 0.
        if (goWarScript is null || IsFull || goWarScript.allSliderCount < m_Data.peonum)
            return;

        m_Data.curNum++;
        goWarScript.allSliderCount -= m_Data.peonum;
        ChangeState();
        // GoWar answers by summing the result of its rows, so curNum has to be raised before this.
        EventManager.OnReshWarVaule.BroadCastEvent();
    }

    private void ChangeState()
    {
        Node.Get<Image>().Colour = IsFull ? FullColour : OpenColour;
        // The cast keeps the fraction: 3 units of 12 fill 0.25.
        fillamount.Fill = (float)m_Data.curNum / maxCount;
        curNum.Text = Global.StringBuilder(m_Data.curNum);
        warNum.Text = Global.StringBuilder(result);
    }
}
