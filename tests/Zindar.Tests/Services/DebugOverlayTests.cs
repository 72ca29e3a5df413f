/*
 * Drives the debug page by its buttons and checks both the text it shows and the state behind it:
 * user type, group and stored user. The first scenario begins with OpenPage, which starts the
 * setup, shows the entrance and taps it; Info then reads the page's text back after a tap. The
 * second works from the other side, with raw finger events, and checks when the entrance appears
 * by itself.
 */
using Zindar.Content;

namespace Zindar.Tests.Services;

public class DebugOverlayTests
{
    [Fact]
    public void A_tester_forces_the_user_type_and_the_group_and_deletes_the_user() => Play.Engine(host =>
    {
        OpenPage(host);
        Assert.Contains("    Server: https://server.inval", Info(host).Split('\n'));
        host.Tap("ChangeToGButton");
        Assert.EndsWith("Aready g User", Info(host));

        host.Tap("ChangeToMButton");
        host.Step();
        // The change of type is a request, so the spinner shows after one frame and is gone four
        // frames later, when the answer is in.
        Assert.True(host.Sees(Icons.Spinner));
        host.Step(4);
        Assert.False(host.Sees(Icons.Spinner));
        Assert.Contains("\tUser Type: \tm\n", Info(host));
        Assert.EndsWith("Change->m OK", Info(host));

        var drawn = PavaDeviceCommonInfoFetcher.UmengChannelString();
        var other = drawn == "group_3" ? "4" : "3";
        // If group_3 was drawn, other is "4": typing "5" or " 4" leaves group_3 in place, and "4"
        // moves to group_4. The accepted value has to come last, because the two rows before it
        // expect the drawn group.
        foreach (
            var (typed, group) in ((string, string)[])[("5", drawn), (" " + other, drawn), (other, "group_" + other)])
        {
            Scene.Find<InputField>()!.Value = typed;
            host.Tap("ChangeGroupButton");
            host.Step(2);
            Assert.Equal(group, PavaDeviceCommonInfoFetcher.UmengChannelString());
        }

        // From here the server refuses, so the next change must end in the error text and not in
        // "OK".
        ScriptedServer.ForGame().Status = 503;
        host.Tap("ChangeToLButton");
        host.Step(5);
        Assert.Contains("Change->l fail:Req State:Error, Code:503", Info(host));

        host.Tap("DeleteUserButton");
        Assert.StartsWith("\tUser ID:   \t\n", Info(host));
        Assert.False(KeyValueStore.HasKey("ambry_local_user_info"));

        host.Tap("AdsLogButton");
        Assert.Null(Scene.Find("DebugPage"));
        Assert.NotNull(Scene.Find(DebugEventLogController.TemplatePath));
    });

    [Fact]
    public void Outside_debug_mode_only_the_gesture_reveals_the_entrance() => Play.Engine(host =>
    {
        SetUp.With(config => config.InDebugMode = false);
        Assert.False(Log.Enabled);
        Tap(fingers: 1, times: 10);
        Tap(fingers: 3, times: 4);
        // The pause ends the run of taps. Without it the next four would make eight in a row, more
        // than the five that open the entrance.
        host.Pass(1);
        Tap(fingers: 3, times: 4);
        Assert.Null(host.FindControl("DebugEntrance"));

        // This is the fifth three-finger tap since the pause.
        Tap(fingers: 3, times: 1);
        Assert.True(host.Sees("Debug-60"));

        void Tap(int fingers, int times)
        {
            // Even halves put the fingers down and odd halves lift them, so 4 times gives eight
            // halves. Fingers are numbered from 1 and stand at x = 100, 200 and 300.
            for (var half = 0; half < times * 2; half++)
            {
                for (var finger = 1; finger <= fingers; finger++)
                    (half % 2 == 0 ? (Action<Vector2, int>)Pointer.PostDown : Pointer.PostUp)(
                        new Vector2(100 * finger, 400), finger);
                host.Step(3);
            }
        }
    });

    static void OpenPage(TestHost host)
    {
        GameSetup.StartSetup();
        PavaClientDebug.ShowDebugEntrance();
        host.Step(3);
        host.Tap("DebugEntrance");
        host.Pass(0.3);
    }

    /// <summary>
    /// Single throws unless exactly one visible text holds "User ID", so the page must be open when
    /// this is called.
    /// </summary>
    static string Info(TestHost host) => host.VisibleTexts.Single(text => text.Contains("User ID"));
}
