/*
 * Checks two listener lists: the notification center, which tells observers apart by their class,
 * and QuixCallback. Both tests change the list while it is being run, and they expect opposite
 * results. The center applies changes from the next post on, whereas a callback added during
 * Invoke is called in the same run.
 */
namespace Zindar.Tests.Framework;

public class NotificationTests
{
    [Fact]
    public void A_class_observes_a_name_once_and_changes_count_from_the_next_post() => Play.Engine(static host =>
    {
        var (center, heard) = (PavaNotificationCenter.Instance, new List<string>());
        center.AddNotification("a text", "won", (_, parameter) =>
        {
            heard.Add($"text {parameter!["stars"]}");
            // Any string removes the string observer and any int the int one, because the class is
            // the key. The running post still reaches "number"; the next one reaches only the
            // handler added here.
            center.RemoveNotification("any text", "won");
            center.RemoveNotification(0, "won");
            center.AddNotification("a text", "won", (name, _) => heard.Add($"new {name}"));
        });
        center.AddNotification(1, "won", (_, _) => heard.Add("number"));
        center.AddNotification(2, "won", (_, _) => heard.Add("refused"));
        center.AddNotification(2, "", (_, _) => heard.Add("refused"));

        center.PostNotification("lost");
        center.PostNotification("won", new() { ["stars"] = 3 });
        center.PostNotification("won");

        Assert.Equal(["text 3", "number", "new won"], heard);
        Assert.Equal(
            [
                "You had added 'won' notification for observer System.Int32",
                "observer or name or notificationHandler must not be null!",
            ],
            host.LogLines);
    });

    [Fact]
    public void A_callback_is_listed_once_and_one_added_during_a_run_joins_it()
    {
        var (callbacks, heard) = (new QuixCallback(), "");
        Action second = () => heard += "b";
        Action first = () =>
        {
            heard += "a";
            callbacks.AddListener(second);
        };
        callbacks.AddListener(first);
        callbacks.AddListener(first);

        // The first handler adds the second while running, so each Invoke yields "ab". Adding
        // either of them again changes nothing, and the last Invoke empties the list.
        callbacks.Invoke(clear: false);
        callbacks.Invoke(clear: true);

        Assert.Equal(("abab", false), (heard, callbacks.CanInvoke()));
    }
}
