namespace Kalvenor.Game.App;

/// <summary>How much the machine can be asked to do.</summary>
public enum Qualitylevel
{
    Low,
    Middle,
    High,
}

/// <summary>Grades the machine by its memory, once, so that weak ones can skip some effects and walkers.</summary>
public sealed class QualityCtrl : Singleton<QualityCtrl>
{
    public Qualitylevel qualityLevel { get; set; } = Qualitylevel.Middle;

    /// <summary>The system memory in megabytes.</summary>
    public int memorySize { get; set; }

    public bool IsLowPhone => qualityLevel < Qualitylevel.Middle;

    public override void Awake()
    {
        memorySize = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        CheckAndroidQuality();
    }

    public void CheckAndroidQuality() => qualityLevel = memorySize switch
    {
        <= 3072 => Qualitylevel.Low,
        <= 5120 => Qualitylevel.Middle,
        _ => Qualitylevel.High,
    };

    public void CheckIOSQuality() => qualityLevel = Qualitylevel.High;
}
