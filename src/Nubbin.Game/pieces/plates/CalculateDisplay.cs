using System.Globalization;

namespace Nubbin.Game;

/// <summary>
/// The sum panel. Number plates fill its slots in turn; once all are full, every entry overwrites the next slot and
/// offers the result to the number walls.
/// </summary>
public sealed class CalculateDisplay : Singleton<CalculateDisplay>, ICheckpointed
{
    private const float SlotWidth = 50;
    private const float SlotY = -25;
    private const float BlinkAlpha = 0.5f;
    private const float BlinkTime = 1;
    private const float FadeTime = 0.5f;

    /// <summary>The one or two signs of the sum: "+", "-", "*" or "/".</summary>
    public string[] _fourRules = [];

    public required UiGroup group;
    public required UiRect _backgroundTransform;

    /// <summary>A mark behind each of the five slots. That of the slot to be filled next blinks.</summary>
    public required UiImage[] _image;

    /// <summary>Numbers in the even slots, signs in the odd ones.</summary>
    public required Label[] _termText;

    private int[] _numbers = [];
    private Entries? _saved;
    private GameManager? _gameManager;

    public bool IsEnterComplete { get; private set; }

    /// <summary>The slot that takes the next number.</summary>
    public int Order { get; private set; }

    private int SlotCount => _fourRules.Length == 2 ? 5 : 3;

    /// <param name="kept">False for a creature's entry, which a load takes back.</param>
    public void InputNumber(int number, bool kept = true)
    {
        if (_saved is { } saved)
        {
            saved.Since.Add(kept ? number : null);
        }

        _termText[Order].Text = number.ToString(CultureInfo.InvariantCulture);
        _numbers[Order / 2] = number;
        ShowInputTerm();
        if (IsEnterComplete)
        {
            var sum = Calculate();
            Find.All<NumberWall>().ForEach(wall => wall.CheckAnswer(sum));
        }
    }

    public float Calculate() => Sum.Calculate(_fourRules, _numbers);

    protected override void OnStart()
    {
        _numbers = new int[(SlotCount + 1) / 2];
        if (_fourRules.Length == 0)
        {
            Owner.SetActive(false);
            return;
        }

        if (Manager.InPlay && GameManager.Instance is { } stage)
        {
            _gameManager = stage;
            stage.checkpoints.Join(this, Restored.WithPieces);
        }

        _backgroundTransform.SizeDelta = new Vector2(SlotCount == 5 ? 350 : 200, SlotWidth);
        for (var slot = 0; slot < _image.Length; slot++)
        {
            _image[slot].Owner.SetActive(slot < SlotCount);
            _image[slot].Owner.Rect.AnchoredPosition = new Vector2((slot - (SlotCount / 2)) * SlotWidth, SlotY);
            if (slot % 2 == 1 && slot < SlotCount)
            {
                _termText[slot].Text = AsPrinted(_fourRules[slot / 2]);
            }
        }

        Blink();
    }

    // It stays out of the cinema, and comes in with the banner.
    protected override void OnUpdate()
    {
        var wanted = GameManager.Instance is { gameStart: false } ? 0 : 1;
        group.Alpha = Maths.MoveTowards(group.Alpha, wanted, Time.Delta / FadeTime);
    }

    protected override void OnDisable()
    {
        _gameManager?.checkpoints.Leave(this);
    }

    public void SaveInformation() =>
        _saved = new Entries([.. _numbers], [.. _termText.Select(text => text.Text)], Order, IsEnterComplete);

    // Only what a creature entered is taken back: the sum goes back to the checkpoint and the heroes' digits since
    // are entered again.
    public void LoadInformation()
    {
        if (_saved is not { } saved || !saved.Since.Contains(null))
        {
            return;
        }

        _image[Order].KillTweens();
        _image[Order].Color = Color.White.WithAlpha(0);
        saved.Numbers.CopyTo(_numbers, 0);
        for (var slot = 0; slot < _termText.Length; slot++)
        {
            _termText[slot].Text = saved.Texts[slot];
        }

        (Order, IsEnterComplete) = (saved.Order, saved.IsEnterComplete);
        Blink();
        var kept = saved.Since.OfType<int>().ToList();
        saved.Since.Clear();
        kept.ForEach(number => InputNumber(number));
    }

    private static string AsPrinted(string sign) => sign switch { "*" => "×", "/" => "÷", "-" => "−", _ => sign };

    private void ShowInputTerm()
    {
        _image[Order].KillTweens();
        _image[Order].Color = Color.White.WithAlpha(0);
        IsEnterComplete |= Order == SlotCount - 1;
        Order = Order == SlotCount - 1 ? 0 : Order + 2;
        Blink();
    }

    private void Blink() => _image[Order].TweenAlpha(BlinkAlpha, BlinkTime).Yoyo().Forever();

    /// <summary>The sum at the checkpoint, and each entry since: a number, or null if a load takes it back.</summary>
    private sealed record Entries(int[] Numbers, string[] Texts, int Order, bool IsEnterComplete)
    {
        public List<int?> Since { get; } = [];
    }
}
