namespace Zindar.Engine.Animation;

// Going from one clip to another gradually, on request or because a switch asks for it.
public sealed partial class Animator
{
    /// <summary>The length of the fade that a switch starts, in lengths of the clip that is left.</summary>
    const float SwitchFade = 0.25f;

    readonly List<string> switchesOn = [];
    Fade? fade;

    /// <summary>The current clip while it is still fading in; otherwise null.</summary>
    public AnimationClip? Entering => fade is null ? null : Current;

    /// <summary>The clip that is fading out, if any.</summary>
    public AnimationClip? Leaving => fade?.From;

    /// <summary>While the switch of a clip's name is on, the animator goes to that clip. The latest switch wins.</summary>
    public void SetSwitch(string name, bool isOn)
    {
        switchesOn.Remove(name);
        if (isOn)
            switchesOn.Add(name);
    }

    public bool IsSwitchOn(string name) => switchesOn.Contains(name);

    /// <summary>Plays the named clip from its start, blending the transforms over from the current one.</summary>
    /// <param name="fraction">How long that takes, in lengths of the clip that is left.</param>
    public void FadeTo(string name, float fraction)
    {
        if (ClipNamed(name) is not { } clip)
            return;

        var from = Current ?? Clips[0];
        var seconds = from.Length * fraction;
        Begin(clip, seconds > 0 ? new Fade(from, Elapsed, seconds, Transform) : null);
    }

    void FollowSwitches()
    {
        if (switchesOn is [.., var wanted] && wanted != Current?.Name)
            FadeTo(wanted, SwitchFade);
    }

    void PoseFading(AnimationClip clip, float time)
    {
        if (Elapsed >= fade?.Seconds)
            fade = null;

        fade?.NoteLeavingPose(Elapsed);
        clip.Pose(time);
        fade?.BlendLeavingPoseIn(Elapsed);
    }

    /// <param name="fromElapsed">How far the leaving clip had come when the fade began.</param>
    sealed class Fade(AnimationClip from, float fromElapsed, float seconds, Transform root)
    {
        readonly List<(Transform Part, Vector3 Position, Quaternion Rotation, Vector3 Scale)> leavingPose = [];

        public AnimationClip From => from;

        public float Seconds => seconds;

        public void NoteLeavingPose(float elapsed)
        {
            from.PoseAfter(fromElapsed + elapsed);
            leavingPose.Clear();
            Note(root);
        }

        public void BlendLeavingPoseIn(float elapsed)
        {
            var weight = elapsed / seconds;
            foreach (var (part, position, rotation, scale) in leavingPose)
            {
                part.LocalPosition = Vector3.Lerp(position, part.LocalPosition, weight);
                part.LocalRotation = Quaternion.Slerp(rotation, part.LocalRotation, weight);
                part.LocalScale = Vector3.Lerp(scale, part.LocalScale, weight);
            }
        }

        void Note(Transform part)
        {
            leavingPose.Add((part, part.LocalPosition, part.LocalRotation, part.LocalScale));
            for (var i = 0; i < part.ChildCount; i++)
                Note(part.GetChild(i));
        }
    }
}
