namespace Zindar.Game.Framework;

/// <summary>The names of the events that pass through <see cref="QuixEventCenter"/>.</summary>
public static class EventID
{
    /// <summary>Once a second of game time.</summary>
    public const string OnSecondTick = "OnSecondTick";

    /// <summary>The runner reached the finish line.</summary>
    public const string OnFinishLevel = "OnFinishLevel";

    /// <summary>The runner took a shield, a sprint or a doubled stack.</summary>
    public const string OnEatSpeicalProp = "OnEatSpeicalProp";

    public const string OnEndlessGameStageChange = "OnEndlessGameStageChange";

    /// <summary>Arguments: the current lane, the expected lane and the kind of guide.</summary>
    public const string OnGuideEnter = "OnGuideEnter";

    public const string OnGuideFinish = "OnGuideFinish";

    /// <summary>Arguments: whether blocks were gained, the stack before, the stack after and the combo.</summary>
    public const string OnChangePlayerTowerNum = "OnChangePlayerTowerNum";

    public const string OnChangePlayerTowerColor = "OnChangePlayerTowerColor";

    /// <summary>Argument: the index of the row that the runner reached.</summary>
    public const string OnMusicColllide = "OnMusicColllide";
}
