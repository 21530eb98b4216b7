/*
 * Adds a component whose PlayAudio returns at once and starts no sound.
 */
namespace Kalvenor.Game.UI;

public sealed class AudioTrigger : Component
{
    public void PlayAudio() { }
}
