namespace Kalvenor.Game.Online;

/// <summary>The platform that a helper serves. The desktop counts as Android.</summary>
public enum PlatformType
{
    Editor = 2,
    Android = 4,
    iOS = 8,
}
