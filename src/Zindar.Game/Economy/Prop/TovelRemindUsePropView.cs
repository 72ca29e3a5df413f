namespace Zindar.Game.Economy;

/// <summary>Suggests the add-tower prop. The prop button that opens it binds <see cref="UseBtn"/>.</summary>
public sealed class TovelRemindUsePropView : Component
{
    public const string ViewName = "TovelRemindUsePropView";

    public Button UseBtn = null!;
    public Button CloseBtn = null!;

    protected override void Start() => CloseBtn.Clicked += () => Views.Close(SceneObject);
}
