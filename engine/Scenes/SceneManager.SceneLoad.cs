/*
 * Tracks one scene request from the first update to a built scene. UpdateLoads calls Update until
 * Finished is set. Update raises the progress, creates the still empty scene, and then either
 * activates it or completes Handle at 0.9 and waits for RequestActivation. Activate hands the
 * scene to the manager's Build and reports the outcome on both handles.
 */
namespace Hexpop.Engine;

public sealed partial class SceneManager
{
    internal sealed class SceneLoad
    {
        private const float LoadedProgress = 0.9f;

        private readonly SceneManager owner;
        private readonly int requestFrame;
        private readonly bool activateOnLoad;
        private int activationFrame = -1;
        private float elapsed;

        public SceneLoad(SceneManager owner, string address, LoadSceneMode mode, bool activateOnLoad, int requestFrame)
        {
            this.owner = owner;
            Address = address;
            Mode = mode;
            this.activateOnLoad = activateOnLoad;
            this.requestFrame = requestFrame;
            Handle = new SceneLoadHandle(owner.runtime, address, this);
        }

        public string Address { get; }
        public LoadSceneMode Mode { get; }
        public SceneLoadHandle Handle { get; }
        public Scene? Scene { get; private set; }
        public ContentHandle<Scene>? Activation { get; private set; }
        public bool Finished { get; private set; }

        public ContentHandle<Scene> RequestActivation()
        {
            // The handle is created once, so repeated requests share it and keep the first
            // request's frame.
            if (Activation is null)
            {
                Activation = new ContentHandle<Scene>(owner.runtime, Address);
                activationFrame = owner.runtime.Time.frameCount;
            }
            return Activation;
        }

        public void Update()
        {
            var time = owner.runtime.Time;
            // Nothing happens in the frame of the request, so the caller has time to use the
            // handle before it can complete.
            if (time.frameCount <= requestFrame) return;
            if (!Handle.IsDone)
            {
                if (!owner.builders.ContainsKey(Address))
                {
                    Handle.Fail($"no scene is registered at '{Address}'");
                    Activation?.Fail("the scene did not load");
                    Finished = true;
                    return;
                }
                var duration = owner.SimulatedLoadSeconds;
                elapsed += time.unscaledDeltaTime;
                // The small tolerance keeps rounding in the summed frame times from costing an
                // extra frame. With 3/60 s at 60 frames per second, progress reads 0.3, then 0.6,
                // and the third update finishes. A duration of zero finishes at once.
                if (duration > 0 && elapsed + 1e-5f < duration)
                {
                    Handle.Progress = LoadedProgress * elapsed / duration;
                    return;
                }
                // The scene stays marked as not loaded until Build adds it to the loaded list.
                Scene = new Scene(Address) { isLoaded = false };
                if (!activateOnLoad && Activation is null)
                {
                    // Finished stays false, so the manager keeps updating this load until
                    // activation is requested.
                    Handle.Succeed(new SceneInstance(this, Scene), LoadedProgress);
                    return;
                }
                Activate();
                return;
            }
            // Activation asked for after the load: it happens on a frame after the request.
            if (Activation is not null && !Activation.IsDone && time.frameCount > activationFrame) Activate();
        }

        private void Activate()
        {
            // An automatic activation may have had no request, and the code below needs the
            // Activation handle to exist.
            RequestActivation();
            var built = owner.Build(this, out var scene, out var error);
            // Set on failure too, so a load whose build failed is dropped and not tried again.
            Finished = true;
            if (!built)
            {
                Handle.Fail(error!);
                Activation!.Fail(error!);
                return;
            }
            Handle.Progress = 1f;
            Handle.Succeed(new SceneInstance(this, scene));
            Activation!.Succeed(scene);
        }
    }
}
