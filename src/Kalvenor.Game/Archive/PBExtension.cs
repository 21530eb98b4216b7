using System.Globalization;
using UserUpdateData = Kalvenor.Protocol.UserUpdateData;

namespace Kalvenor.Game.Archive;

/// <summary>What can be told about an archive message without converting it.</summary>
public static class PBExtension
{
    /// <summary>Throws for an archive without maps. An empty or cut file parses without complaint, and would load as a new player.</summary>
    public static UserUpdateData RequireProgress(this UserUpdateData data) =>
        data.SceneData is null ? throw new InvalidDataException("The archive holds no map data.") : data;

    /// <summary>The build value on the archive's current map; 0 when it has none that can be read.</summary>
    public static BigInteger GetBuildValCount(this UserUpdateData? data)
    {
        if (data?.SceneData is not { } scenes)
        {
            return Missing("data or PropList is null！！！");
        }

        if (scenes.TerrainData.LastOrDefault(entry => entry.Key == scenes.CurrentScene)?.Value is not { } map)
        {
            return Missing("cannot find terrain data ！！！");
        }

        var stack = map.GameBackPackInfoList.FirstOrDefault(stack => stack.PropsId == (int)CurrencyPropsIdEnum.BuildVal);
        return stack is not null && DecimalBytes.TryRead(stack.Count, out BigInteger count) ? count : Missing("不存在建造值！！！");
    }

    private static BigInteger Missing(string reason)
    {
        Log.Error(reason);
        return BigInteger.Zero;
    }
}
