/*
 * Tests the static event centre, where handlers are kept by event name and, optionally, by an
 * owner object. Each test adds handlers that write to a local variable, sends notifications and
 * compares what was heard. A name is tied to one handler signature for as long as it has handlers:
 * adding or removing another kind throws, while notifying with other arguments is ignored.
 */
namespace Zindar.Tests.Framework;

public class EventCenterTests
{
    [Fact]
    public void Handlers_run_in_order_and_changes_count_from_the_next_notification() => Play.Engine(static _ =>
    {
        var heard = "";
        void Once(int row)
        {
            heard += $"once{row} ";
            // Removes itself in the middle of a notification. The handlers after it must still run
            // in that round.
            QuixEventCenter.DelHandler<int>("Hit", Once);
        }
        void Always(int row) => heard += $"always{row} ";

        QuixEventCenter.AddHandler<int>("Hit", Once);
        QuixEventCenter.AddHandler<int>("Hit", Always);
        // Adding a handler twice makes it run twice, and one removal takes away just one of them,
        // so the second round has a single "always2".
        QuixEventCenter.AddHandler<int>("Hit", Always);
        QuixEventCenter.Notify("Hit", 1);
        QuixEventCenter.DelHandler<int>("Hit", Always);
        QuixEventCenter.Notify("Hit", 2);

        Assert.Equal("once1 always1 always1 always2 ", heard);
    });

    [Fact]
    public void A_name_has_one_signature_while_it_has_handlers() => Play.Engine(static _ =>
    {
        var heard = new List<object>();
        QuixEventCenter.AddHandler<object>("Name", heard.Add);

        Assert.Throws<ArgumentException>(() => QuixEventCenter.AddHandler("Name", heard.Clear));
        Assert.Throws<ArgumentException>(() => QuixEventCenter.DelHandler("Name", heard.Clear));
        QuixEventCenter.Notify("Name");
        // The type argument is inferred as string here, which does not match the object handler
        // even though a string is an object.
        QuixEventCenter.Notify("Name", "narrower");
        QuixEventCenter.Notify<object>("Name", "exact");
        Assert.Equal(["exact"], heard);

        // A method group creates a new delegate each time. Removal works because delegates with
        // the same target and method are equal, and it frees the name for another signature.
        QuixEventCenter.DelHandler<object>("Name", heard.Add);
        QuixEventCenter.AddHandler("Name", heard.Clear);
        QuixEventCenter.Notify("Name");
        Assert.Empty(heard);
    });

    [Fact]
    public void An_owners_events_reach_only_its_own_handlers() => Play.Engine(static host =>
    {
        // Equal in value but separate objects, so notification 2 shows that owners are told apart
        // by reference.
        var (owner, equalOwner) = (new Version(1, 0), new Version(1, 0));
        var heard = new List<int>();
        QuixEventCenter.AddHandler<int>(owner, "Hit", heard.Add);
        // A null owner is refused with a log line and does not become a handler for everyone, so
        // the ownerless notification 1 is not heard.
        QuixEventCenter.AddHandler<int>(null, "Hit", heard.Add);

        QuixEventCenter.Notify("Hit", 1);
        QuixEventCenter.Notify(equalOwner, "Hit", 2);
        QuixEventCenter.Notify(owner, "Hit", 3);
        QuixEventCenter.DelHandler<int>(owner, "Hit", heard.Add);
        QuixEventCenter.Notify(owner, "Hit", 4);

        Assert.Equal([3], heard);
        Assert.Contains(host.LogLines, line => line.StartsWith("EventHandler.RegisterEvent error"));
    });
}
