using System.Text;

namespace Nubbin.Engine;

/// <summary>
/// The online service kept in a folder. If that folder is synced, saved games travel between machines.
/// </summary>
public sealed class FileOnlineService(IFolder folder) : IOnlineService
{
    public const string AchievementsFile = "achievements.txt";

    /// <summary>Many times what the game uploads, which is a few thousand bytes.</summary>
    public const int LargestSave = 1 << 20;

    /// <summary>Room for every achievement many times over, reported from many machines.</summary>
    public const int LargestAchievements = 1 << 20;

    public bool IsAuthenticated { get; private set; }

    public string UserName => "Player";

    public static string FileOf(string savedGame) => $"{savedGame}.sav";

    public void Authenticate(Action<bool, string> done) => Replies.Send(() => done(IsAuthenticated = true, ""));

    public void ReportProgress(string achievementId, double percent) => Attempt(() =>
    {
        if (percent >= 100 && !Completed().Contains(achievementId)
            && folder.Append(AchievementsFile, Encoding.UTF8.GetBytes($"{achievementId}\n"), LargestAchievements)
                is { } refusal)
        {
            Log.Warning($"The cloud folder's list of achievements was started afresh. {refusal}");
        }
    });

    /// <summary>A folder has no window to show, so the list goes to the log.</summary>
    public void ShowAchievements() => Attempt(() => Log.Info($"Achievements: {string.Join(", ", Completed())}"));

    public void Open(string name, Action<RequestStatus, SavedGame> done) =>
        Replies.Send(() => done(IsAuthenticated ? RequestStatus.Success : RequestStatus.NotSignedIn, new(name)));

    public void Commit(SavedGame game, byte[] contents, Action<RequestStatus, SavedGame> done)
    {
        var status = Attempt(() => folder.Replace(FileOf(game.Name), contents));
        Replies.Send(() => done(status, game));
    }

    public void Read(SavedGame game, Action<RequestStatus, byte[]> done)
    {
        byte[]? contents = null;
        var status = Attempt(() => contents = folder.Read(FileOf(game.Name), LargestSave));
        Replies.Send(() => done(status, contents ?? []));
    }

    private static RequestStatus Attempt(Action request)
    {
        try
        {
            request();
            return RequestStatus.Success;
        }
        catch (IOException failure)
        {
            Log.Warning($"The cloud folder could not be used. {failure.Message}");
            return RequestStatus.InternalError;
        }
    }

    /// <summary>The achievements reported: none while their list cannot be read, till a report renews it.</summary>
    private string[] Completed()
    {
        try
        {
            return Encoding.UTF8.GetString(folder.Read(AchievementsFile, LargestAchievements) ?? [])
                .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (IOException failure)
        {
            Log.Warning($"The cloud folder's list of achievements cannot be used. {failure.Message}");
            return [];
        }
    }
}
