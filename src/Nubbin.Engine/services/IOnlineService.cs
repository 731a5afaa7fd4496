namespace Nubbin.Engine;

public enum RequestStatus
{
    Success, NotSignedIn, InternalError,
}

/// <summary>A saved game that the service has opened.</summary>
public sealed record SavedGame(string Name);

/// <summary>An account that holds achievements and saved games. Each handler is called once, in a later tick.</summary>
public interface IOnlineService
{
    bool IsAuthenticated { get; }

    string UserName { get; }

    /// <summary>Signs in, and answers whether that worked and, if not, why.</summary>
    void Authenticate(Action<bool, string> done);

    void ReportProgress(string achievementId, double percent);

    /// <summary>Shows the service's own list of achievements, if it has one.</summary>
    void ShowAchievements();

    void Open(string name, Action<RequestStatus, SavedGame> done);

    void Commit(SavedGame game, byte[] contents, Action<RequestStatus, SavedGame> done);

    /// <summary>Reads what was last committed; a game that never was reads as no bytes.</summary>
    void Read(SavedGame game, Action<RequestStatus, byte[]> done);
}
