using System.Globalization;

namespace Kalvenor.Game.App;

/// <summary>What must be in force before any game code runs.</summary>
public static class RuntimeInitialize
{
    /// <summary>Makes numbers and dates read and print the same on every machine. The interface culture stays: it picks the language.</summary>
    public static void SubsystemRegistration()
    {
        Log.Info("SubsystemRegistration");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
    }
}
