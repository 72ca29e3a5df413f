/*
 * Makes tweens that move, scale and turn a transform. Position and scale go through Of, which
 * pairs a reader with a writer; rotations and paths have their own Tween classes, which read their
 * start in Begin and compute each pose from it in Apply. The Tween constructor registers each one
 * for stepping, so calling a method here is enough to play it. Where a start is read in Begin,
 * that happens after the delay, and again after a Restart.
 */
namespace Zindar.Engine.Tweening;

/// <summary>
/// Both shapes pass through the given points: Straight turns sharply at them, CatmullRom curves
/// through them.
/// </summary>
public enum PathShape
{
    Straight,
    CatmullRom,
}

/// <summary>Tweens whose target is a transform.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween TweenPosition(Vector3 end, float duration) => Of(transform, end, duration,
            static it => it.Position.AsVector4(), static (it, value) => it.Position = value.AsVector3());

        public ValueTween TweenLocalPosition(Vector3 end, float duration) => Of(transform, end, duration,
            static it => it.LocalPosition.AsVector4(), static (it, value) => it.LocalPosition = value.AsVector3());

        // A single axis travels as a number spread over the whole vector, and only X is read back,
        // for Y and Z too: an end of 5 becomes (5, 5, 5). The writer takes the other axes from the
        // current position, so tweens of different axes can run together.
        public ValueTween TweenLocalX(float end, float duration) => Of(transform, new(end), duration,
            static it => new(it.LocalPosition.X), static (it, value) =>
                it.LocalPosition = it.LocalPosition with { X = value.X });

        public ValueTween TweenLocalY(float end, float duration) => Of(transform, new(end), duration,
            static it => new(it.LocalPosition.Y), static (it, value) =>
                it.LocalPosition = it.LocalPosition with { Y = value.X });

        public ValueTween TweenLocalZ(float end, float duration) => Of(transform, new(end), duration,
            static it => new(it.LocalPosition.Z), static (it, value) =>
                it.LocalPosition = it.LocalPosition with { Z = value.X });

        public ValueTween TweenScale(Vector3 end, float duration) => Of(transform, end, duration,
            static it => it.LocalScale.AsVector4(), static (it, value) => it.LocalScale = value.AsVector3());

        public ValueTween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public ValueTween TweenScaleX(float end, float duration) => Of(transform, new(end), duration,
            static it => new(it.LocalScale.X), static (it, value) => it.LocalScale = it.LocalScale with { X = value.X });

        public ValueTween TweenScaleY(float end, float duration) => Of(transform, new(end), duration,
            static it => new(it.LocalScale.Y), static (it, value) => it.LocalScale = it.LocalScale with { Y = value.X });

        /// <summary>Turns to the local Euler angles by the shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 eulerAngles, float duration) =>
            new RotationTween(transform, duration, (start, t) => Quaternion.Slerp(start, Rotations.Euler(eulerAngles), t));

        /// <summary>Turns by the Euler angles about the object's own axes, whole turns included.</summary>
        public Tween TweenTurn(Vector3 eulerAngles, float duration) =>
            new RotationTween(transform, duration, (start, t) => start * Rotations.Euler(eulerAngles * t));

        /// <summary>Trembles about the local rotation it starts with, and ends there.</summary>
        /// <param name="degrees">The widest swing on each axis.</param>
        /// <param name="perSecond">How often it changes direction.</param>
        public Tween TweenTremble(float degrees, float perSecond, float duration)
        {
            // Drawn once when the tween is made, so a restart repeats the same trembling.
            var seed = Rng.Range(0f, 1000f);
            // At least 2, so that the fade below reaches full strength by the middle of the tween.
            var swings = MathF.Max(2, MathF.Round(duration * perSecond));
            return new RotationTween(transform, duration, (start, t) =>
            {
                // Fades in over the first swing and out over the last. With 2 seconds at 10 a
                // second there are 20 swings, so t = 0.025 gives half strength and 0.05 to 0.95
                // gives all of it. At 0 and 1 it is 0, which leaves the start rotation untouched.
                var settled = Maths.Clamp01(MathF.Min(t, 1 - t) * swings);
                return start * Rotations.Euler(Noise.Smooth3(seed + t * swings) * degrees * settled);
            });
        }

        /// <summary>Moves at an even pace from where it is at the start through the world points.</summary>
        public Tween TweenPath(Vector3[] points, float duration, PathShape shape = PathShape.Straight) =>
            new PathTween(transform, points, duration, shape, isLocal: false);

        /// <summary>The same, through points in the parent's space.</summary>
        public Tween TweenLocalPath(Vector3[] points, float duration, PathShape shape = PathShape.Straight) =>
            new PathTween(transform, points, duration, shape, isLocal: true);

        public void KillTweens(bool complete = false) => Tweens.Kill(transform, complete);
    }

    /// <summary>
    /// The transform reaches read and write as an argument, so the static lambdas capture nothing
    /// and their delegates are reused from tween to tween.
    /// </summary>
    static PropertyTween<Transform> Of(
        Transform transform, Vector3 end, float duration, Func<Transform, Vector4> read, Action<Transform, Vector4> write) =>
        new(transform, read, write, end.AsVector4(), duration, transform);

    /// <summary>
    /// Every pose is computed from the stored start, not from the last pose, so rounding does not
    /// build up and rewinding works. Progress may pass 1: in the second pass of an incremental
    /// loop, a 90 degree turn at 1.5 stands at 135.
    /// </summary>
    sealed class RotationTween(Transform transform, float duration, Func<Quaternion, float, Quaternion> rotationAt)
        : Tween(transform, duration)
    {
        Quaternion start;

        protected override void Begin() => start = transform.LocalRotation;

        protected override void Apply(float progress) =>
            transform.LocalRotation = Quaternion.Normalize(rotationAt(start, progress));
    }

    sealed class PathTween(Transform transform, Vector3[] points, float duration, PathShape shape, bool isLocal)
        : Tween(transform, duration)
    {
        /// <summary>
        /// Built in Begin, which Tween calls before the first Apply.
        /// </summary>
        Spline path = null!;

        protected override void Begin()
        {
            var start = isLocal ? transform.LocalPosition : transform.Position;
            // The squared limit is a distance of 0.001. A path that already begins here is used as
            // it is, which avoids a first leg of almost no length. A lone point always gets the
            // start put before it, so that there are two points to move between.
            var startsThere = points.Length > 1 && Vector3.DistanceSquared(start, points[0]) < 1e-6f;
            Vector3[] all = startsThere ? points : [start, .. points];
            path = shape == PathShape.Straight ? Spline.Straight(all) : Spline.Through(all);
        }

        protected override void Apply(float progress)
        {
            // Progress is turned into a distance along the path, which keeps the pace even: with
            // straight legs of 1 and 3, half way is distance 2, one unit into the second leg.
            // Eases that overshoot ask for distances below 0 or beyond the length.
            var position = path.PositionAt(progress * path.Length);
            if (isLocal)
                transform.LocalPosition = position;
            else
                transform.Position = position;
        }
    }
}
