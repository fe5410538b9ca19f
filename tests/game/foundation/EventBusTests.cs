/*
 * Pins down the order, removal and lifetime of event handlers. The handlers A and B append their
 * letter and the value raised to one string, so a single comparison shows who ran, in what order
 * and for which raise. xUnit makes a new instance for each test, so the event and the string start
 * out empty.
 */
namespace Tervalon.Game.Tests;

public sealed class EventBusTests
{
    private readonly FEvent<int> _event = new();
    private string _heard = "";

    [Fact]
    public void Handlers_run_in_order_and_one_release_removes_every_occurrence()
    {
        var handle = _event.Subscribe(A);
        _event.AddEventHandler(B);
        _event.Subscribe(A);

        _event.BroadCastEvent(1);
        // The handle stands for the handler and not for one subscription, so both entries of A go
        // and only B hears the 2.
        handle.Release();
        _event.BroadCastEvent(2);

        Assert.Equal("A1 B1 A1 B2 ", _heard);
    }

    [Fact]
    public void A_raise_keeps_the_handlers_that_it_began_with()
    {
        // The first raise still reaches A, although A has just been removed, and does not reach
        // the new B. In the second raise this handler adds B once more, yet B2 is heard once,
        // because that addition too comes after the raise began.
        _event.Subscribe(_ =>
        {
            _event.RemoveEventHandler(A);
            _event.AddEventHandler(B);
        });
        _event.Subscribe(A);

        _event.BroadCastEvent(1);
        _event.BroadCastEvent(2);

        Assert.Equal("A1 B2 ", _heard);
    }

    [Fact]
    public void A_failing_handler_skips_the_rest_of_that_raise_only()
    {
        _event.Subscribe(A);
        _event.Subscribe(value => ArgumentOutOfRangeException.ThrowIfZero(value));
        _event.Subscribe(B);

        Assert.Throws<ArgumentOutOfRangeException>(() => _event.BroadCastEvent(0));
        _event.BroadCastEvent(1);

        Assert.Equal("A0 A1 B1 ", _heard);
    }

    [Fact]
    public void Each_event_of_each_game_has_its_own_listeners()
    {
        using var host = new TestHost();
        EventManager.OnShowGuanLiUI.Subscribe(A);

        EventManager.OnShowGuanLiUI.BroadCastEvent(1);
        EventManager.OnItemShowNextLv.BroadCastEvent(2);
        // A restart begins a new game, whose events must not reach listeners of the old one, so
        // the 3 goes unheard.
        host.RestartHost();
        EventManager.OnShowGuanLiUI.BroadCastEvent(3);

        Assert.Equal("A1 ", _heard);
    }

    [Fact]
    public void Held_subscriptions_go_together_and_leave_other_listeners_be()
    {
        var other = new FEvent<int>();
        var held = new Subscriptions();
        held.Add(_event.Subscribe(A));
        held.Add(other.Subscribe(A));
        _event.AddEventHandler(B);

        held.ReleaseAll();
        // A is added again, this time outside the held set. The second ReleaseAll must leave it
        // alone, which holds only if the first one forgot its handles.
        _event.AddEventHandler(A);
        held.ReleaseAll();
        _event.BroadCastEvent(1);
        other.BroadCastEvent(2);

        Assert.Equal("B1 A1 ", _heard);
    }

    private void A(int value) => _heard += $"A{value} ";

    private void B(int value) => _heard += $"B{value} ";
}
