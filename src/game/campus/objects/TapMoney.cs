/*
 * Turns each accepted tap into a payment, a burst of coins and a shown number. OnTap works out the
 * amount from the time since the previous paid tap, while the CoolDown routine holds _isCanTap
 * false, briefly or for a long rest.
 */
namespace Objects;

/// <summary>A heap of coins that pays when tapped: the longer it has been left alone, the more.</summary>
public sealed class TapMoney : Component
{
    private const float CoolDownSeconds = 0.15f;
    private const float RestSeconds = 300;
    private const int TapsBeforeRest = 200;
    private const double CoinsPerSecond = 0.5;
    private const int MostCoins = 200;

    private readonly Queue<Node> _particleGos = [];
    private bool _isCanTap = true;
    private int _tapCount;
    private DateTime _preTapTime;

    /// <summary>The burst of coins.</summary>
    public required Template particleTemplate { get; init; }

    protected override void OnCreate() => _preTapTime = Clock.UtcNow;

    public void OnTap()
    {
        if (!_isCanTap)
            return;
        Run(CoolDown());
        _tapCount++;
        // Clamping before the cast keeps a long absence from overflowing the int. Ten seconds pay
        // 5, under four pay 1, and 400 or more pay 200.
        Pay((int)Math.Clamp((Clock.UtcNow - _preTapTime).TotalSeconds * CoinsPerSecond, 1, MostCoins));
        _preTapTime = Clock.UtcNow;
    }

    private void Pay(int amount)
    {
        // A burst returns to the queue only once its effect has run out, so one still playing is
        // not restarted.
        var burst = _particleGos.TryDequeue(out var spent) ? spent : particleTemplate.Spawn(Node);
        var coins = burst.Get<ParticleEmitter>();
        burst.Active = true;
        coins.Play();

        GameDataManager.instance.AddMoney(amount);
        var number = ObjectUIPanel.GetObjUIParameter<AddNumParameter>();
        number.Init(amount);
        EventManager.OnShowObjUI.BroadCastEvent(burst, number);

        After(coins.Look.Duration, () => PutAway(burst));
    }

    private void PutAway(Node burst)
    {
        burst.Active = false;
        _particleGos.Enqueue(burst);
    }

    private IEnumerator<Wait> CoolDown()
    {
        _isCanTap = false;
        // Only a rest resets the count, however far apart the taps are. The rest itself earns: 300
        // seconds bring about 150 coins.
        if (_tapCount > TapsBeforeRest)
        {
            var heap = Node.Child("money");
            heap.Active = false;
            yield return Wait.Seconds(RestSeconds);
            heap.Active = true;
            _tapCount = 0;
        }
        else
        {
            yield return Wait.Seconds(CoolDownSeconds);
        }
        _isCanTap = true;
    }
}
