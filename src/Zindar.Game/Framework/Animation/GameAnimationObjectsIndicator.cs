namespace Zindar.Game.Framework;

public sealed record GameAnimationObjectModel(string name, Transform transform);

/// <summary>Says which node each name of an animation table stands for.</summary>
public class GameAnimationObjectsIndicator : Component
{
    public List<GameAnimationObjectModel> mAnimationObjectList = [];

    public Transform? GetAnimationTransformByName(string? name) =>
        mAnimationObjectList.Find(entry => entry.name == name)?.transform;
}
