/*
 * Starts loading at once, then a routine calls onStart, reports progress once a frame while the
 * load runs and calls onDone, with no last progress report once the load is done.
 */
using System.Collections;

namespace Kalvenor.Game.App;

/// <summary>Loads a scene over several frames and reports how it goes.</summary>
public sealed class SceneCtrl : MonoSingleton<SceneCtrl>
{
    public void LoadSceneAsync(string sceneName, Action onStart, Action<float> onProgress, Action onDone) =>
        StartRoutine(Follow(Scene.Load(sceneName), onStart, onProgress, onDone));

    private static IEnumerator Follow(SceneLoad load, Action onStart, Action<float> onProgress, Action onDone)
    {
        Log.Guard(onStart);
        while (!load.IsDone)
        {
            onProgress(load.Progress);
            yield return null;
        }

        onDone();
    }
}
