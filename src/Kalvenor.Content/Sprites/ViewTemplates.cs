using Kalvenor.Game.UI;

namespace Kalvenor.Content;

/// <summary>Makes a template of every view, whether it lives with the rules or with the art.</summary>
public sealed class ViewTemplates : IContentPack
{
    public void Register()
    {
        View.RegisterAll(typeof(View).Assembly);
        View.RegisterAll(typeof(ViewTemplates).Assembly);
    }
}
