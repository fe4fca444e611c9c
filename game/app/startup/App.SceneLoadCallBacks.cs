/*
 * Carries three optional scene-load delegates from its constructor to read-only properties and
 * invokes none of them itself.
 */
namespace Hexpop.Game.AppRoot;

public partial class App
{
    /// <summary>Three scene-load callbacks fixed at construction. Nothing builds one.</summary>
    public sealed class SceneLoadCallBacks
    {
        private readonly Action<float>? e_OnSceneLoadUpdate;
        private readonly Action<object>? e_OnSceneLoadSuccess;
        private readonly Action? e_OnSceneLoadFailure;

        public SceneLoadCallBacks(Action<float>? onUpdate, Action<object>? onSuccess, Action? onFailure)
        {
            e_OnSceneLoadUpdate = onUpdate;
            e_OnSceneLoadSuccess = onSuccess;
            e_OnSceneLoadFailure = onFailure;
        }

        /// <summary>
        /// Each of the three may be null, so a caller has to test before invoking; App follows its
        /// scene load by polling the handle in OnUpdate.
        /// </summary>
        public Action<float>? EOnSceneLoadUpdate => e_OnSceneLoadUpdate;
        public Action<object>? EOnSceneLoadSuccess => e_OnSceneLoadSuccess;
        public Action? EOnSceneLoadFailure => e_OnSceneLoadFailure;
    }
}
