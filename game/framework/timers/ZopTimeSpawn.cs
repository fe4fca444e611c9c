namespace Hexpop.Game.Framework;

public sealed partial class ZopTimes
{
    /// <summary>Advances every registered timer once a frame; timers registered meanwhile start next frame.</summary>
    public sealed class ZopTimeSpawn : Component
    {
        public List<ZopTimes> zopTimes { get; private set; } = new();
        public List<ZopTimes> zopTimeBuffer { get; private set; } = new();

        public void RegisterTimer(ZopTimes timer) => zopTimeBuffer.Add(timer);

        /// <summary>Cancels the running timers; those registered this frame are dropped unmarked.</summary>
        public void CancelAllTimers()
        {
            foreach (var timer in zopTimes) timer.Cancel();
            zopTimes = new List<ZopTimes>();
            zopTimeBuffer = new List<ZopTimes>();
        }

        public void PauseAllTimers()
        {
            foreach (var timer in zopTimes) timer.Pause();
        }

        public void ResumeAllTimers()
        {
            foreach (var timer in zopTimes) timer.Resume();
        }

        protected override void OnUpdate() => CaaulateAllTImer();

        private void CaaulateAllTImer()
        {
            if (zopTimeBuffer.Count > 0)
            {
                zopTimes.AddRange(zopTimeBuffer);
                zopTimeBuffer.Clear();
            }
            if (zopTimes.Count == 0) return;
            // By index: a callback may cancel everything, which swaps in an empty list.
            for (var i = 0; i < zopTimes.Count; i++) zopTimes[i].Update();
            zopTimes.RemoveAll(static t => t.isDone);
        }

        protected override void OnDestroyed() => runtime.Unregister(typeof(ZopTimeSpawn), this);
    }
}
