namespace Nubbin.Game;

/// <summary>The editor's inventory: the bars of characters, blocks and triggers.</summary>
public sealed class MapEditorInventory : Singleton<MapEditorInventory>
{
    public const int EquipMaxCharacter = 1, EquipMaxBlock = 4, EquipMaxTrigger = 6;

    public required QuickBar[] bars;

    public bool IsAnyOpen => Array.Exists(bars, bar => bar.IsOpen);

    public void EquipShowClear() => Array.ForEach(bars, bar => bar.EquipShowSelect(QuickBar.Empty));
}
