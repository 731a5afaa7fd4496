namespace Nubbin.Content;

/// <summary>Gives the linked pieces of a user map the symbols and colours that a stage's have.</summary>
public static class MapLinks
{
    public static void Show()
    {
        ShowWarps(PiecesTagged(Tags.Warp));
        ShowKeepers(PiecesTagged(Tags.Golem), PiecesTagged(Tags.FireAltar));

        // In play, buttons colour themselves and their gates.
        if (Manager.InEditor)
        {
            var gates = PiecesTagged(Tags.OpenWall);
            gates.ForEach(gate => Paint(gate, gates.IndexOf(gate)));
            PiecesTagged(Tags.OpenWallButton).ForEach(button => Paint(button, gates.IndexOf(button.Partner!)));
        }
    }

    private static List<MapPiece> PiecesTagged(string tag) =>
        MapInfo.Required.builtTriggerObjs.FindAll(piece => piece.Kind.Tag == tag);

    /// <summary>A warp bears the symbol of its exit, and two that lead to each other that of the earlier.</summary>
    private static void ShowWarps(List<MapPiece> pads)
    {
        foreach (var (own, pad) in pads.Index())
        {
            var warp = pad.Owner.Require<Warp>();
            var link = pad.Partner is not { } exit || warp.type == WarpType.B ? own
                : exit.Partner == pad ? Math.Min(own, pads.IndexOf(exit))
                : pads.IndexOf(exit);
            Pieces.DressWarp(warp, warp.type, link);
        }
    }

    private static void ShowKeepers(List<MapPiece> golems, List<MapPiece> altars)
    {
        foreach (var piece in golems.Concat(altars))
        {
            piece.Owner.FindChild("Seal")?.SetActive(false);
        }

        foreach (var (link, golem) in golems.Index())
        {
            foreach (var altar in golem.Links.OfType<MapPiece>())
            {
                Pieces.ShowKeeper(altar.Owner, golem.Owner, link);
            }
        }
    }

    private static void Paint(MapPiece piece, int link)
    {
        piece.Owner.Child("Symbol").SetActive(link != TriggerIndex.None);
        if (piece.Owner.Require<TriggerIndex>() is var index && index.Index != link)
        {
            index.Index = link;
        }
    }
}
