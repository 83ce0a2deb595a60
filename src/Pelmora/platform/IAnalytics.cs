namespace Pelmora.platform;

/// <summary>Named events with at most one number.</summary>
public interface IAnalytics
{
    bool Enabled { get; set; }

    void Report(string name, double? value = null);
}
