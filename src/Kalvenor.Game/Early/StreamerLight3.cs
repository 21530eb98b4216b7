/*
 * Adds an unsealed component type with no behaviour beyond that of Component.
 */
namespace Kalvenor.Game.UI;

public class StreamerLight3 : Component
{
}
