/*
 * Checks whom a dispatched event reaches, in what order, and what a listener may change or throw
 * meanwhile.
 */
namespace Rotorwash.Tests;

public sealed class EventBusTests : GameTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_post_reaches_its_exact_class_as_the_list_stood_when_it_began()
    {
        void Once(Ping ping)
        {
            _calls.Add("once");
            Bus.RemoveListener<Ping>(Once);
            Bus.RemoveListener<Ping>(Note);
            Bus.AddListener<Ping>(_ => _calls.Add("added"));
        }

        // Listens for the base class, and must hear nothing of a Ping.
        List<GameEvent> general = Record<GameEvent>();
        Bus.AddListener<Ping>(Once);
        Bus.AddListener<Ping>(Note);
        Bus.AddListener<Ping>(Note);

        Bus.Dispatch(new Ping());
        Bus.Dispatch(new Ping());
        Bus.Clear();
        Bus.Dispatch(new Ping());

        // The first post runs over the old list: once and both notes. It removed one note and
        // added a listener, so the second gives note and added; after Clear the third gives
        // nothing.
        Assert.Equal(["once", "note", "note", "note", "added"], _calls);
        Assert.Empty(general);
    }

    [Fact]
    public void A_listeners_exception_ends_the_post_and_reaches_the_sender()
    {
        Bus.AddListener<Ping>(_ => throw new InvalidOperationException());
        Bus.AddListener<Ping>(Note);
        Assert.Throws<InvalidOperationException>(() => Bus.Dispatch(new Ping()));
        Assert.Empty(_calls);
    }

    private void Note(Ping ping) => _calls.Add("note");

    private sealed record Ping : GameEvent;
}
