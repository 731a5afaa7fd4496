namespace Nubbin.Game;

/// <summary>
/// Keeps count of one stage's fairies. A catch goes into the record at once, and a load can take it back.
/// </summary>
public sealed class FairyManagerForGame : Singleton<FairyManagerForGame>, ICheckpointed
{
    private readonly List<int> _newCollectNumbers = [];
    private int[]? _savedNumbers;

    /// <summary>The record; null where fairies do not count.</summary>
    private FairyManager? _fairyManager;

    public List<Fairy> Fairies { get; } = [];

    /// <summary>How many were collected in earlier plays.</summary>
    public int CollectCount { get; private set; }

    /// <summary>How many were collected in this one.</summary>
    public int NewCollectCount => _newCollectNumbers.Count;

    public void Aquire(int number)
    {
        if (_fairyManager is not null)
        {
            _fairyManager.Acquire(number);
            _newCollectNumbers.Add(number);
            FairyUI.Instance?.Set(NewCollectCount);
        }
    }

    public void SaveInformation() => _savedNumbers = [.. _newCollectNumbers];

    public void LoadInformation()
    {
        if (_savedNumbers is null)
        {
            return;
        }

        InitFairy();
        foreach (var number in _savedNumbers)
        {
            Fairies.Find(fairy => fairy.Number == number)?.LoadAcquire();
        }
    }

    protected override void OnStart()
    {
        // The record has no place for the easiest level, the first tutorial or a player's own map.
        var stages = StageManager.Required;
        if (stages._selectLevel == Level.BABY || Scenes.ActiveName == SceneNames.FirstTutorial || SceneNames.InUserMap)
        {
            return;
        }

        _fairyManager = FairyManager.Required;
        _fairyManager.Set();
        _fairyManager.SetFairyCollectData(stages._selectSection, stages._selectLevel, stages._selectLocalStage);
        InitFairy();
        GameManager.Required.checkpoints.Join(this, Restored.WithPieces);
    }

    private void InitFairy()
    {
        CollectCount = 0;
        _newCollectNumbers.Clear();
        foreach (var fairy in Fairies)
        {
            if (_fairyManager!.FairyData[fairy.Number] != 0)
            {
                fairy.InActive();
                CollectCount++;
            }
            else
            {
                fairy.Active();
                _fairyManager.ResetTempFairyCollect(fairy.Number);
            }
        }

        FairyUI.Instance?.Init(CollectCount);
    }
}
