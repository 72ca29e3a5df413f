namespace Zindar.Engine.Scenes;

/// <summary>A scene object, or a part of one that can stand for it.</summary>
public interface IInScene : IMortal
{
    SceneObject SceneObject { get; }
}
