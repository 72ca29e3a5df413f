namespace Zindar.Game.Framework;

/// <summary>Each id is the name of its window's class.</summary>
public enum EWindowID
{
    UINone,
    UIMainMenu,
    UILoading,
}

/// <summary>The bands of depth, from back to front.</summary>
public enum EWindowType
{
    Window,
    MsgTip,
    Loaded,
}

public enum EWindowHideType
{
    Normal,
    Scale,
}

public enum EWindowOpenType
{
    Normal,
    Scale,
}

public enum EWindowShowMode
{
    DoNothing,

    /// <summary>Exclusive: only the newest such window is in sight.</summary>
    HideOther,

    /// <summary>Comes and goes with the exclusive window that it was opened over.</summary>
    SaveTarget,
}

public enum EWindowMaskType
{
    None,
    BlackTransparent,
    WhiteTransparent,
    Blur,
    Black,
    DepthOfField,
    Gray,
}
