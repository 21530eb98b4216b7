namespace Kalvenor.Game.Archive;

/// <summary>One A/B parameter that came with an archive.</summary>
public sealed class ABTestParameter
{
    public int test_id;
    public string variant_code = "";
    public string params_name = "";
    public string value = "";
    public string variant_name = "";
    public int ratio;
}
