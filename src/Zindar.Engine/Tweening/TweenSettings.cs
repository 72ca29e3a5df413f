namespace Zindar.Engine.Tweening;

/// <summary>Settings that chain. Make them before the tween is put into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <param name="passes">
        /// How often it plays: 0 counts as once, and any negative number as <see cref="Tween.Forever"/>.
        /// </param>
        public T Looping(int passes = Tween.Forever, LoopType type = LoopType.Restart)
        {
            tween.Loops = passes < 0 ? Tween.Forever : Math.Max(1, passes);
            tween.LoopType = type;
            return tween;
        }

        /// <summary>A second thing, beside its target, that <see cref="Tweens.Kill"/> finds it by.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Ends the tween with that object; for a target, such as a material, that never dies itself.</summary>
        public T OwnedBy(IMortal owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Runs on while game time is slowed or held.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        public T Pause()
        {
            tween.IsPaused = true;
            return tween;
        }

        public T Play()
        {
            tween.IsPaused = false;
            return tween;
        }

        /// <summary>Called once, when the delay is over.</summary>
        public T OnStart(Action callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
