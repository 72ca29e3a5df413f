using System.Collections;

namespace Zindar.Game.Framework;

/// <summary>
/// Plays the rows of a table as tweens on the nodes that the <see cref="GameAnimationObjectsIndicator"/> beside it
/// names. Playing also writes the table back, so that it can be authored by editing the clips.
/// </summary>
public partial class GameAnimationThanslator : Component
{
    public List<GameAnimationClipModel> mAnimationClipsList = [];

    /// <summary>The folder of the resources in the file system, with its closing separator.</summary>
    public string mResoucesFolderPath = "";

    /// <summary>The table's resource path, without extension.</summary>
    public string mCSVDataPath = "";

    /// <summary>Drops the clips that still wait for their start time; tweens that have begun run on.</summary>
    public void PlayAnimation()
    {
        StopRoutines();
        SaveAnimationDescToFile();
        foreach (var model in mAnimationClipsList)
            StartRoutine(DoAnimationByModel(model));
    }

    /// <summary>A routine that ends when the clip's tween has started.</summary>
    public IEnumerator DoAnimationByModel(GameAnimationClipModel model)
    {
        if (model.start_time > 0)
            yield return Wait.Seconds(model.start_time);
        if (Get<GameAnimationObjectsIndicator>()?.GetAnimationTransformByName(model.name) is { IsAlive: true } node)
            StartTween(node, model)?.WithEase(model.ease);
    }

    /// <summary>Reads "x/y/z"; missing numbers are 0.</summary>
    public static Vector3 ParseStringValueToVector(string text)
    {
        var vector = Vector3.Zero;
        foreach (var (axis, piece) in text.Split('/').Take(3).Index())
            vector[axis] = ParseFloat(piece);
        return vector;
    }

    protected override void Start() => ReadAnimationFromDescFile();

    static Tween? StartTween(Transform node, GameAnimationClipModel model) => model.type switch
    {
        GameAnimationType.Move => MoveAlongOneAxis(node, ParseStringValueToVector(model.end_value), model.duration)?.Relative(),
        GameAnimationType.Scale => node.TweenScale(ParseStringValueToVector(model.end_value), model.duration),
        GameAnimationType.Rotation => node.TweenLocalRotation(ParseStringValueToVector(model.end_value), model.duration),
        GameAnimationType.Fade => QuixTools.GET<CanvasGroup>(node).TweenAlpha(ParseFloat(model.end_value), model.duration),
        _ => null,
    };

    static ValueTween? MoveAlongOneAxis(Transform node, Vector3 way, float duration) => way switch
    {
        { X: not 0 } => node.TweenLocalX(way.X, duration),
        { Y: not 0 } => node.TweenLocalY(way.Y, duration),
        { Z: not 0 } => node.TweenLocalZ(way.Z, duration),
        _ => null,
    };
}
