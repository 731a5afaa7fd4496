using System.Globalization;

namespace Nubbin.Game;

/// <summary>
/// Says, in the system message's box, why something that the player tried did not happen. Each line is said once in a
/// scene: the first refusal explains, and the ones after it are plain to see.
/// </summary>
public sealed class Notices : Singleton<Notices>
{
    /// <summary>Long enough to read two short lines.</summary>
    public const float ShowTime = 4;

    public required SystemDialog _message;

    private readonly HashSet<string> said = new(StringComparer.Ordinal);
    private Tween? hideTime;

    /// <summary>The key of the line on show; null while there is none.</summary>
    public string? Showing { get; private set; }

    /// <summary>Says the text once in this scene, if there is a box to say it in.</summary>
    public static void Say(string textId) => Instance?.Tell(textId, StringManager.Text(textId));

    /// <summary>Says a text with its blanks filled, once for each way of filling them.</summary>
    public static void Say(string textId, params object[] blanks) => Instance?.Tell(
        string.Join('|', [textId, .. blanks]),
        string.Format(CultureInfo.InvariantCulture, StringManager.Text(textId), blanks));

    protected override void OnLateUpdate()
    {
        // A talk or a message of the scene's own comes first.
        if (Showing is not null && IsSceneSpeaking)
        {
            Hide();
        }
    }

    private static bool IsSceneSpeaking =>
        DialogManager.IsAnyOpen || DialogManager.Instance is { IsShowingMessage: true };

    private void Tell(string key, string text)
    {
        if (IsSceneSpeaking || !said.Add(key))
        {
            return;
        }

        Showing = key;
        _message.Play(text);
        hideTime?.Kill();
        hideTime = this.TweenTimer(ShowTime, Hide).Unscaled();
    }

    private void Hide()
    {
        hideTime?.Kill();
        Showing = null;
        _message.Stop();
    }
}
