/*
 * Checks that initializing the container twice reports an error but keeps the first event bus with
 * its listeners, and that a listener which throws does not stop the others.
 */
using StudioKorvid.EventSystem;

namespace Yearmarch.Game.Tests.Core.Events;

public sealed class EventBusTests
{
    [Fact]
    public void TheFirstBusStaysRegisteredAndAThrowingListenerStopsNoOther()
    {
        using var app = new BareGame();
        var calls = new List<string>();
        Container.Initialize();
        var bus = ServiceLocator.Instance.Resolve<EventBus>()!;
        bus.Subscribe<GameEvents.OnMoneyChanged>(() => calls.Add("parameterless"));
        bus.Subscribe<GameEvents.OnMoneyChanged>(_ => throw new InvalidOperationException("boom"));
        bus.Subscribe<GameEvents.OnMoneyChanged>(change => calls.Add($"{change.finalAmount}"));

        Container.Initialize();
        ServiceLocator.Instance.Resolve<EventBus>()!.Fire(new GameEvents.OnMoneyChanged(5, 1));

        app.Log.ExpectError("is already registered.");
        app.Log.ExpectError("boom");
        // The parameterless listener subscribed first but is called last: listeners that take the
        // event run before those that do not.
        Assert.Equal(["5", "parameterless"], calls);
    }
}
