namespace Nubbin.Engine;

/// <summary>Takes note of how the game is played. Nothing is answered.</summary>
public interface IAnalytics
{
    /// <summary>Notes one event. Each value is a text or a 64-bit integer.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
