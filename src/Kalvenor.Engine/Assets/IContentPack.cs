namespace Kalvenor.Engine;

/// <summary>A family of assets. Every pack is found at start-up and lists its recipes in the asset library; nothing is made until asked for.</summary>
public interface IContentPack
{
    void Register();
}
