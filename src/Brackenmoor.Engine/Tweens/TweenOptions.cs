namespace Brackenmoor.Engine.Tweens;

/// <summary>Chained settings of a new tween or sequence. Each call returns the tween that it was given.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Out-quad unless set. The overshoot is for the back eases.</summary>
        public T Ease(Ease ease, float overshoot = Easing.UsualOvershoot)
        {
            (tween.Curve, tween.Overshoot) = (ease, overshoot);
            return tween;
        }

        /// <summary>Waits before the first loop.</summary>
        public T Delay(float seconds)
        {
            tween.DelaySeconds = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays it several times, each from its start.</summary>
        public T Loop(int loops = Tween.Endless)
        {
            tween.LoopCount = loops == Tween.Endless ? loops : Math.Max(1, loops);
            return tween;
        }

        /// <summary>Plays it forth and back. Each way is a loop, so after 2 it is where it began.</summary>
        public T Yoyo(int loops = Tween.Endless)
        {
            tween.IsYoyo = true;
            return tween.Loop(loops);
        }

        /// <summary>Ignores the time scale. Inside a sequence, only the sequence's choice counts.</summary>
        public T RealTime()
        {
            tween.IsOnRealTime = true;
            return tween;
        }

        /// <summary>An object or a string, for <see cref="Tween.Kill(object, bool)"/> and its like.</summary>
        public T Id(object id)
        {
            tween.Key = id;
            return tween;
        }

        /// <summary>Keeps it waiting until it is played.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Runs after the delay, just before the start value is taken. Replaces an earlier action.</summary>
        public T OnStart(Action action)
        {
            tween.Started = action;
            return tween;
        }

        /// <summary>Runs after the last loop. Replaces an earlier action.</summary>
        public T OnComplete(Action action)
        {
            tween.Completed = action;
            return tween;
        }

        /// <summary>Makes the thing that it changes a key to it.</summary>
        public T Targeting(INodeHolder target)
        {
            tween.Target = target;
            return tween;
        }
    }
}
