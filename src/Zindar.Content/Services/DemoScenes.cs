/*
 * Registers one scene for each service component under test. The generic Register does the shared
 * work when a scene is opened: it builds the page, adds the component, lets the optional callback
 * make rows of controls, and fills the space below them with a LogPanel.
 */
namespace Zindar.Content;

/// <summary>Scenes for trying the services by hand. Each shows the log, which is where its component reports.</summary>
static class DemoScenes
{
    const float ControlsTop = 330;

    public static void Register()
    {
        Register<Demo>("RequestDemo", "SERVER TIME");
        Register<LoginDemo>("LoginDemo", "POST A SCORE");
        Register<InitDemo>("InitDemo", "SOCIAL PLATFORM");
        Register<MessageConnectTest>("MessageConnectTest", "HOST BRIDGE");
        Register<GameEventDemo>("GameEventDemo", "GAME EVENTS", demo =>
        [
            Ui.Row(570, demo.scoreField = Ui.InputField("Score", 540), demo.postScore = Button("POST AS NEW USER")),
            Ui.Row(570, demo.vipField = Ui.InputField("VIP level", 540), demo.setVip = Button("SET VIP LEVEL")),
            Ui.Row(570, demo.fetchLeaderBoard = Button("LEADER BOARD"), demo.fetchEvent = Button("EVENT")),
        ]);
        Register<PavaAmbryIAPTest>(PavaAmbryIAPTest.SceneName, "PURCHASES", demo =>
        [
            Ui.Row(570, demo.buyConsumable = Button("CONSUMABLE"), demo.buyNonConsumable = Button("NON-CONSUMABLE")),
            Ui.Row(570, demo.buySubscription = Button("SUBSCRIPTION"), demo.openAdsDemo = Button("AD TEST SCENE")),
        ]);
    }

    static Button Button(string label) => Ui.Button(label, 540, 120);

    static void Register<T>(string scene, string heading, Func<T, IInScene[]>? controls = null)
        where T : Component, new() =>
        Scene.Register(scene, () =>
        {
            const float RowPitch = 165;
            var page = Ui.Overlay(0, Ui.Ground(), Ui.Heading(heading).Top(150)).Named(scene);
            // The component must exist before the rows are made, because the callback stores the
            // fields and buttons in it.
            var demo = page.Add<T>();
            var rows = controls?.Invoke(demo) ?? [];
            page.With(rows.Select((row, i) => row.Top(ControlsTop + i * RowPitch)));
            // The log's top inset grows with the rows. Three rows stand at 330, 495 and 660, and
            // the log starts at 765; without rows it starts at 270.
            page.With(LogPanel.Build().Stretched(60, 60, 60, ControlsTop - 60 + rows.Length * RowPitch));
        });
}
