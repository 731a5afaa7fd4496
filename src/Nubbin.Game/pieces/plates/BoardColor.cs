namespace Nubbin.Game;

/// <summary>The colours of colour plates and their walls.</summary>
public enum BoardColor
{
    white,
    red,
    blue,
    green,
}

public static class BoardColors
{
    extension(BoardColor color)
    {
        public Color Shown => color switch
        {
            BoardColor.red => new Color(1, 0, 0),
            BoardColor.blue => new Color(0, 0, 1),
            BoardColor.green => new Color(0, 1, 0),
            _ => Color.White,
        };

        /// <summary>The colour after a step, on a plate that cycles through three colours or through two.</summary>
        public BoardColor Next(int colorCount) => (color, colorCount) switch
        {
            (BoardColor.red, _) => BoardColor.blue,
            (BoardColor.blue, 3) or (BoardColor.green, not 3) => BoardColor.green,
            _ => BoardColor.red,
        };
    }
}
