namespace Nubbin.Game;

/// <summary>The kinds of character that can wear a skin.</summary>
public enum SkinType
{
    None,
    Nubbin,
    Tuftle,
    Shadow,
    PenguinA,
    PenguinB,
    PenguinC,
    Total,
}

public enum NubbinSkin
{
    Default,
    Total,
}

public enum TuftleSkin
{
    Default,
    Total,
}

public enum PenguinASkin
{
    Default,
    Total,
}

public enum PenguinBSkin
{
    Default,
    Total,
}

public enum PenguinCSkin
{
    Default,
    Total,
}
