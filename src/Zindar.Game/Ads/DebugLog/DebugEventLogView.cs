namespace Zindar.Game.Ads;

/// <summary>The ad debug panel: one format's lines, filtered by stage and network, or its configuration.</summary>
public sealed class DebugEventLogView : Component
{
    public Dropdown _statusDropdown = null!;
    public Dropdown _platformDropdown = null!;
    public Text _contentText = null!;
    public Button _closeButton = null!;
    public Button _logButton = null!;
    public Button _configButton = null!;
    public Button _toggleTypeButton = null!;
    public Button _clearLogButton = null!;
    public Text adTypeText = null!;

    AdFormat adType = AdFormat.video;
    string selectedStatus = DebugEventLogManager.kAllItemKey;
    string selectedPlatform = DebugEventLogManager.kAllItemKey;

    static DebugEventLogManager Manager => DebugEventLogManager.Instance;

    protected override void Start()
    {
        Manager.LogUpdateEvents += OnLogUpdate;
        Bind(_statusDropdown, Manager.GetStatusList(), status => selectedStatus = status);
        Bind(_platformDropdown, Manager.GetPlatformList(), platform => selectedPlatform = platform);
        _closeButton.Clicked += DebugEventLogController.DismissDebugView;
        _logButton.Clicked += () => ShowContent(Manager.GetLogs(adType));
        _configButton.Clicked += () => ShowContent(Manager.GetMonetizationAdsConfig(adType));
        _toggleTypeButton.Clicked += NextFormat;
        _clearLogButton.Clicked += Manager.ClearLogs;
        ShowLines();
    }

    protected override void OnDestroy() => Manager.LogUpdateEvents -= OnLogUpdate;

    /// <summary>The options are those known now; names first seen later appear when the panel is opened again.</summary>
    void Bind(Dropdown dropdown, List<string> options, Action<string> select)
    {
        dropdown.Options = options;
        dropdown.Changed += index =>
        {
            select(options[index]);
            ShowLines();
        };
    }

    void NextFormat()
    {
        adType = adType == AdFormat.banner ? AdFormat.native : adType + 1;
        ShowLines();
    }

    void OnLogUpdate(AdFormat format) => ShowLines();

    void ShowLines()
    {
        adTypeText.Value = $"Type:{adType}";
        ShowContent(Manager.GetLogs(adType, selectedStatus, selectedPlatform));
    }

    /// <summary>The text grows with its lines, so that the panel can scroll to the last of them.</summary>
    void ShowContent(string content)
    {
        _contentText.Value = content;
        _contentText.RectTransform.Height = _contentText.PreferredSize.Y;
    }
}
