namespace Euchre.Engine.Animation;

/// <summary>The chain that sets a tween up. Callbacks of one kind add up, and run in the order given.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>A single value eases out quadratically, and a sequence not at all, unless told otherwise.</summary>
        public T Eased(Ease ease) => tween.Set(() => tween.Curve = ease);

        /// <summary>Waits once, before the start step and the first loop.</summary>
        public T Delayed(float seconds) => tween.Set(() => tween.DelayTicks = Ticks.From(seconds));

        public T Loops(int count, LoopType type = LoopType.Restart) =>
            tween.Set(() => (tween.LoopCount, tween.Looping) = (count, type));

        /// <summary>Plays forward and then back.</summary>
        public T AndBack() => tween.Loops(2, LoopType.Yoyo);

        public T WithId(string id) => tween.Set(() => tween.Id = id);

        public T WithTarget(object target) => tween.Set(() => tween.Target = target);

        /// <summary>Runs once, before the start value is read.</summary>
        public T OnStart(Action step) => tween.Set(() => tween.Started += step);

        public T OnUpdate(Action step) => tween.Set(() => tween.Updated += step);

        /// <summary>Runs at the end of every loop that is played through.</summary>
        public T OnLoop(Action step) => tween.Set(() => tween.Looped += step);

        public T OnComplete(Action step) => tween.Set(() => tween.Completed += step);

        /// <summary>Runs once when the tween ends for whatever reason, after its completion step.</summary>
        public T OnKill(Action step) => tween.Set(() => tween.Killed += step);

        private T Set(Action change)
        {
            change();
            return tween;
        }
    }
}
