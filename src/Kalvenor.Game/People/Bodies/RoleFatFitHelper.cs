namespace Kalvenor.Game.People;

/// <summary>Turns a customer's weight into the shape of its body.</summary>
public static class RoleFatFitHelper
{
    /// <summary>The blend weights between the type's arriving (fat) body and the fit body of its last goal.</summary>
    public static float[] CalFatFitByWeight(int customerType, float weight) =>
        CalFatFitByWeight(customerType, weight, new float[Data_Customer.data[customerType].blendValues[0].Length]);

    /// <summary>The same into a buffer of the caller's, at least as long as the type's shapes: a body changes with every use.</summary>
    public static float[] CalFatFitByWeight(int customerType, float weight, float[] blend)
    {
        var row = Data_Customer.data[customerType];
        var toLose = row.DefaultWeight - row.TargetWeights[^1];
        var progress = toLose > 0 ? Math.Clamp((row.DefaultWeight - weight) / toLose, 0, 1) : 0;
        var (fat, fit) = (row.blendValues[0], row.blendValues[1]);
        for (var i = 0; i < fat.Length; i++)
        {
            blend[i] = fit[i] + ((1 - progress) * (fat[i] - fit[i]));
        }

        return blend;
    }

    /// <summary>Sets as many shapes as both the body and the list have.</summary>
    public static void SetRoleFatFitState(Body? body, float[] weights)
    {
        if (body is not null)
        {
            Array.Copy(weights, body.BlendWeights, Math.Min(weights.Length, body.BlendWeights.Length));
        }
    }

    /// <summary>Sets the shape that a type arrives with.</summary>
    public static void SetRoleFatFitState(Body? body, int customerType)
    {
        if (Data_Customer.data.TryGetValue(customerType, out var row))
        {
            SetRoleFatFitState(body, row.blendValues[0]);
        }
        else
        {
            LogUtils.Error($"Data_RoleFatFit中不存在配置id={customerType}");
        }
    }
}
