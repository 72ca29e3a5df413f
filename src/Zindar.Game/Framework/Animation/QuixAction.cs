using System.Collections;

namespace Zindar.Game.Framework;

/// <summary>
/// Plays a character's named animations, its actions, and reports their end by the game clock. An action is asked for
/// by turning on the animator's switch of that name.
/// </summary>
public partial class QuixAction
{
    /// <summary>In lengths of the state that is left.</summary>
    const float FadeLength = 0.3f;

    /// <summary>The actions that are left without asking for a cross-fade.</summary>
    static readonly HashSet<string?> mNoFadeList = ["idle", "run", "walk"];

    readonly Animator? mAnimator;
    readonly Dictionary<string, AnimationClip> mAnimClips = [];
    float mPlaySpeed = 1;
    float mPlayTimer;
    float mCurAnimLength;
    Action? mCurFinishCallback;
    string? mCurAnimName;
    bool mIsStart;
    bool mIsFinish;

    public QuixAction(Animator? animator)
    {
        mAnimator = animator;
        if (animator is not { Clips.Count: > 0 })
            return;

        foreach (var clip in animator.Clips)
            mAnimClips[clip.Name] = clip;
        s_AddList.Add(new QuixActionPending(this, animator));
    }

    /// <summary>Starts an action, unless it is the current one.</summary>
    /// <param name="speed">
    /// Multiplies the time until the finish: 2 waits twice as long. The animator keeps its pace.
    /// </param>
    /// <param name="lastTime">When above 0, the seconds that count instead of the clip's length.</param>
    public void Play(string? animName, Action? onFinish = null, bool isLoop = false, float speed = 1, float lastTime = 0)
    {
        if (string.IsNullOrEmpty(animName) || animName == mCurAnimName || mAnimator is not { IsAlive: true, Enabled: true })
            return;

        SwitchOff();
        mAnimator.SetSwitch(animName, true);
        if (!isLoop && !mNoFadeList.Contains(mCurAnimName))
            mAnimator.FadeTo(animName, FadeLength);

        mPlayTimer = Time.Now;
        mPlaySpeed = speed;
        mCurFinishCallback = onFinish;
        mCurAnimName = animName;
        mIsStart = mIsFinish = false;
        mCurAnimLength = lastTime > 0 ? lastTime : GetLength(animName);
    }

    /// <summary>Plays the actions one after another. The queue is dropped if the animator is destroyed.</summary>
    public void Play(IEnumerable<string> animQueue, Action? onFinish = null, float speed = 1) =>
        QuixCoroutinue.Instance.StartRoutine(PlayInTurn([.. animQueue], onFinish, speed));

    /// <summary>Turns the current action's switch off; its finish is not reported.</summary>
    public void Break()
    {
        mCurFinishCallback = null;
        SwitchOff();
    }

    public void Release()
    {
        mCurAnimName = "";
        Remove(this);
    }

    public void SetSpeed(float speed) => mPlaySpeed = speed;

    public float GetSpeed() => mPlaySpeed;

    /// <summary>Seconds; 0 when there is no such clip.</summary>
    public float GetLength(string animName) => mAnimClips.GetValueOrDefault(animName)?.Length ?? 0;

    public void Execute()
    {
        if (mAnimator is not { Enabled: true })
            return;

        if (!mIsStart && mAnimator.Entering is { } state && state.Name == mCurAnimName)
        {
            SwitchOff();
            mIsStart = true;
        }

        if (Time.Now - mPlayTimer > mCurAnimLength * mPlaySpeed)
        {
            // Settled first, because the callback may start the next action.
            var onFinish = mCurFinishCallback;
            (mCurFinishCallback, mIsFinish) = (null, true);
            Faults.Guard(onFinish);
        }
    }

    IEnumerator PlayInTurn(List<string> animQueue, Action? onFinish, float speed)
    {
        foreach (var animName in animQueue)
        {
            Play(animName, speed: speed);
            while (!mIsFinish)
            {
                if (mAnimator is not { IsAlive: true })
                    yield break;
                yield return null;
            }
        }

        onFinish?.Invoke();
    }

    void SwitchOff()
    {
        if (!string.IsNullOrEmpty(mCurAnimName))
            mAnimator?.SetSwitch(mCurAnimName, false);
    }
}
