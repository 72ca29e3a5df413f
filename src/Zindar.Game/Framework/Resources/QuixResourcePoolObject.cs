namespace Zindar.Game.Framework;

/// <summary>Gives its object back to the path pool after a while.</summary>
public class QuixResourcePoolObject : Component
{
    const float NotCounting = -1;

    /// <summary>Seconds of game time.</summary>
    public float releaseTime;

    public string path = "";

    float startTimer = NotCounting;

    public void Init(float lifeTime, string path) => (releaseTime, this.path, startTimer) = (lifeTime, path, Time.Now);

    protected override void Update()
    {
        if (startTimer == NotCounting || Time.Now - startTimer < releaseTime)
            return;

        startTimer = NotCounting;
        QuixResourceManager.Instance.ReleaseGo(path, SceneObject, retain: true);
    }
}
