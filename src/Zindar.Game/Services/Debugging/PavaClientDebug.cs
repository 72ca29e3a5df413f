/*
 * Runs an overlay that is built from a template and kept across scenes. Start finds the template's
 * children by name and ties the buttons to their handlers. The handlers that change the user or
 * the group go through Client or the user cache, and report back through updateUserInfo, which
 * redraws the text with a message. Client answers later, through callbacks. The page opens from an
 * entrance button, which is shown at once when enabled, or later through Reveal.
 */
namespace Zindar.Game.Services;

/// <summary>A testers' overlay: shows who is signed in where, and forces the user type or the A/B group.</summary>
public sealed partial class PavaClientDebug : Component
{
    /// <summary>The path of the overlay's template, and the name of its object.</summary>
    public const string ObjectName = "PavaClientDebug";

    const int ShownAddressLength = 20;

    Button debugEntrance = null!;
    Text debugEntranceText = null!;
    SceneObject debugPage = null!;
    Text userInfoText = null!;
    InputField changeGroupNumInputField = null!;
    /// <summary>
    /// Remembers that the entrance should show, even if that is asked for before Start has found
    /// the button.
    /// </summary>
    bool enable;

    /// <summary>
    /// Looked up at each use, so a redraw shows the user that the cache holds at that moment.
    /// </summary>
    static PavaUser User => PavaUserInfoCache.Instance.CurrentUser;

    /// <param name="enable">Whether the entrance shows without the hidden gesture.</param>
    public static void AttachDebug(bool enable)
    {
        var overlay = Resources.Require<Template>(ObjectName).Instantiate();
        overlay.KeepAcrossScenes();
        // The flag is set before the component is added, so that Start finds it in place.
        overlay.Add(new PavaClientDebug { enable = enable });
    }

    /// <summary>
    /// Finds the overlay by its object's name and does nothing when none is attached.
    /// </summary>
    public static void ShowDebugEntrance() => Scene.Find(ObjectName)?.Get<PavaClientDebug>()?.Reveal();

    protected override void Start()
    {
        // The names must match the template's exactly: First throws on a missing one, so a
        // mismatch shows at start and not at a later click. Of several children with one name, the
        // first found is taken.
        SceneObject Child(string name) => Descendants(Transform).First(child => child.Name == name);
        // Returns the button for the one caller that keeps it; the others need only the handler.
        Button Wire(string name, Action handler)
        {
            var button = Child(name).Get<Button>()!;
            button.Clicked += handler;
            return button;
        }

        debugEntrance = Wire("DebugEntrance", onClickDebugEntrance);
        debugEntranceText = debugEntrance.Transform.Find("Text")!.SceneObject.Get<Text>()!;
        debugPage = Child("DebugPage");
        userInfoText = Child("UserInfoText").Get<Text>()!;
        changeGroupNumInputField = Child("ChangeGroupInputField").Get<InputField>()!;
        // The codes are the user types that EventLogger has labels for; m2 has no button here.
        Wire("ChangeToMButton", () => changeUT("m", "onClickChangeToM"));
        Wire("ChangeToGButton", () => changeUT("g", "onClickChangeToG"));
        Wire("ChangeToLButton", () => changeUT("l", "onClickChangeToL"));
        Wire("DeleteUserButton", onClickDeleteUser);
        Wire("AdsLogButton", onClickAdsLog);
        Wire("ChangeGroupButton", onClickChangeGroupBtn);
        Wire("CloseButton", ClosePage);

        // Comes after the search because it needs the button, and uses the field because Reveal
        // may already have set it.
        debugEntrance.SceneObject.SetActive(enable);
        updateUserInfo();
    }

    /// <summary>
    /// Walks depth first and lists each child before its own children: with A holding B, and C
    /// beside A, the order is A, B, C. The parent itself is not in the list.
    /// </summary>
    static IEnumerable<SceneObject> Descendants(Transform parent) =>
        parent.Children.SelectMany(child => Descendants(child).Prepend(child.SceneObject));

    void Reveal()
    {
        enable = true;
        // The button is still null if this runs before Start; the flag set above then makes Start
        // show it.
        debugEntrance?.SceneObject.SetActive(true);
    }

    void ClosePage() => debugPage.SetActive(false);

    void onClickDebugEntrance()
    {
        Log.Info("onClickDebugEntrance");
        debugPage.SetActive(true);
        // The details may have changed while the page was closed. This also clears the last
        // message.
        updateUserInfo();
    }

    void onClickDeleteUser()
    {
        Log.Info("onClickDeleteUser");
        PavaUserInfoCache.Instance.DeleteUserFromDevice();
        // Redrawn after the deletion, so that the text shows what the cache holds now.
        updateUserInfo("User Delete, Please Reset things like IDFA");
    }

    void onClickAdsLog()
    {
        Log.Info("onClickAdsLog");
        DebugEventLogController.ShowDebugView();
        ClosePage();
    }

    void onClickChangeGroupBtn()
    {
        Log.Info("onClickChangeGroupBtn");
        // Only the exact texts "1" to "4" pass. Anything else, such as "01" or an empty field,
        // ends here without a request or a message.
        if (changeGroupNumInputField.Value is not ("1" or "2" or "3" or "4"))
            return;

        string group = "group_" + changeGroupNumInputField.Value;
        Client.UpdateCurrentUserCustomGroup(
            group,
            reply =>
            {
                // Input "2" asks for "group_2", but the reply may name another group. That one is
                // then used for the channel and the message; without a name in the reply, the
                // requested group stands.
                string granted = reply.user?.custom_group ?? group;
                PavaDeviceCommonInfoFetcher.SetUmengChannelString(granted);
                ShowChanged(granted);
            },
            (state, code, message) => ShowFailed(group, new NetworkError(state, code, message)));
    }

    void changeUT(string ut, string logLine)
    {
        Log.Info(logLine);
        // A type that the user already has needs no request, only a message.
        if (User.ut == ut)
        {
            updateUserInfo($"Aready {ut} User");
            return;
        }

        // Stays up while the request runs. Both callbacks hide it before they report, and any new
        // way out of the request has to do the same.
        AmbryToast.Instance.ShowToastActivity(AmbryToastPosition.Center);
        Client.ChangeUT(
            ut,
            _ =>
            {
                AmbryToast.Instance.HideToastActivity();
                ShowChanged(ut);
            },
            (state, code, message) =>
            {
                AmbryToast.Instance.HideToastActivity();
                ShowFailed(ut, new NetworkError(state, code, message));
            });
    }

    void ShowChanged(string value) => updateUserInfo($"Change->{value} OK");

    /// <summary>
    /// The whole message, error included, is masked before it is drawn on the screen.
    /// </summary>
    void ShowFailed(string value, NetworkError error) => updateUserInfo(SafeLog.Mask($"Change->{value} fail:{error}"));

    /// <summary>
    /// Rebuilds the full text each time, so a call without an appendix removes the previous
    /// message.
    /// </summary>
    void updateUserInfo(string appendix = "")
    {
        // An unset address becomes an empty text. The cut below is limited to the real length: of
        // 35 characters the first 20 are shown, and of 8 all 8.
        string server = PavaAPIBaseHelper.apiDomain ?? "";
        List<string> lines =
        [
            "\tUser ID:   \t" + User.user_id,
            "\tUser Type: \t" + User.ut,
            "\tClient Name: " + PavaAPIBaseHelper.pava_client_name,
            "\tApp Version: " + App.Version,
            "    Custom Group:" + User.custom_group,
            "    Server: " + server[..Math.Min(server.Length, ShownAddressLength)],
        ];
        if (appendix != "")
            lines.AddRange("\tMessage", "\t" + appendix);
        userInfoText.Value = string.Join('\n', lines);
    }
}
