namespace Yearmarch.Engine.Tweens;

/// <summary>The settings of a tween, chained onto the call that makes it.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Plays it <paramref name="count"/> times in all; -1 is for ever.</summary>
        public T Loops(int count, LoopType type = LoopType.Restart)
        {
            (tween.LoopCount, tween.LoopType) = (count == 0 ? 1 : count, type);
            return tween;
        }

        public T Forever(LoopType type = LoopType.Restart) => tween.Loops(-1, type);

        public T Delayed(float seconds)
        {
            tween.StartDelay = seconds;
            return tween;
        }

        /// <summary>Takes the end value as an offset from the start value.</summary>
        public T Relative(bool relative = true)
        {
            tween.IsRelative = relative;
            return tween;
        }

        /// <summary>Runs on while the game is paused.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Waits for <see cref="Tween.Play"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Stays alive at its end, so that it can be restarted or moved back.</summary>
        public T Reusable()
        {
            tween.OutlivesItsEnd = true;
            return tween;
        }

        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
