namespace Nubbin.Game;

/// <summary>The goal as a test play has it: its little Nubbin greets the player, except while he is hopping.</summary>
public sealed class NubbinGoal : MapEditorGoal
{
    private const float PollTime = 0.2f;

    public required Transform speechBubble;
    public required WorldLabel speechText;

    /// <summary>The greeting in Korean, Japanese, English and Chinese. Other languages take the English one.</summary>
    public string[] speechs = ["Hi !", "Hi !", "Hi !", "Hi !"];

    protected override void OnPlayStart()
    {
        if (SceneNames.InUserMap)
        {
            speechBubble.LocalPosition = Vector3.Up * 2;
            speechBubble.Euler = GameManager.MAINCAMANGLE;
            speechText.Text = speechs.ElementAtOrDefault((int)AppInfomation.Required.countryCode)
                ?? speechs[(int)CountryCode.USA];
            StartRoutine(UpdateRoutine());
        }
    }

    private IEnumerator<Wait> UpdateRoutine()
    {
        while (true)
        {
            speechBubble.Owner.SetActive(Stage.newPlayerClass is not { JumpMode: true });
            yield return Yielders.WaitForSeconds(PollTime);
        }
    }
}
