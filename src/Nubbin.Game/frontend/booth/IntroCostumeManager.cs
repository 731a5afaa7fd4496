/*
 * Runs the booth from Enter until ChangeTheWorld is raised. Init must come first, since Enter
 * moves the camera that it stores. Excute turns key presses into TryOn, Confirm and OnBackButton,
 * which drive the UI's rows and the hero's costume. One confirm leads from hair and clothes to the
 * colour window, and the next runs Keep, which hands the choice to the catalogue. _isOpen guards
 * Confirm and OnBackButton, while _isEnableInput also holds Excute back until the camera has
 * arrived.
 */
namespace Nubbin.Game;

/// <summary>
/// The hub's costume booth: first hair and clothes are chosen, then the colour. Anything can be tried on, but only
/// what has been earned can be kept.
/// </summary>
public sealed class IntroCostumeManager : Singleton<IntroCostumeManager>, IHubMode
{
    private const float HatTime = 2, HatSmileTime = 1;
    private const float CostumeTime = 2.75f, CostumeSmileTime = 1.25f;
    private const float SignDelay = 0.15f;

    public required IntroCostumeUIManager _ui;
    public required NewPlayer _player;
    public required CostumeController _costumeController;

    /// <summary>The sign over the dais, whose place the hero takes while the booth is open.</summary>
    public required SceneObject _introCostume;

    public required ParticleEffect _selectParticle, _markParticle;
    public required DepthOfField _depthOfField;
    public required CameraData _cameraData;

    /// <summary>
    /// The row that left and right act on. It is null until Enter first focuses one.
    /// </summary>
    private CostumeRow _row = null!;
    private bool _isOpen, _isEnableInput;

    public event Action? ChangeTheWorld;

    public Camera Camera { get; private set; } = null!;

    private static CostumeManager Costumes => CostumeManager.Required;

    public void Init(Camera camera)
    {
        Camera = camera;
        _ui.Init();
        if (UnLockCostume())
        {
            _markParticle.Play();
        }
    }

    public void Enter()
    {
        _isOpen = true;
        MenuSounds.Click();
        // If the booth closes before the camera arrives, _isOpen is already false here, so input
        // stays off.
        _cameraData.Move(Camera).OnComplete(() => _isEnableInput = _isOpen);
        _depthOfField.Enabled = true;
        _introCostume.SetActive(false);
        // The rows are set before the window opens, because opening it words the guide by whether
        // the selected costumes are unlocked.
        _ui._hair.SelectPosition(Costumes.GetSelectedHair());
        _ui._clothes.SelectPosition(Costumes.GetSelectedClothes());
        _ui._color.SelectPosition(Costumes.GetSelectedColor());
        _ui.Enter();
        Focus(_ui._hair);
    }

    public void Excute()
    {
        if (!_isEnableInput || ConnectController.Instance is not { IsTouchOnly: false })
        {
            return;
        }

        if (Input.MenuUp || Input.MenuDown)
        {
            // Up and down leave the colour window's only row focused. In the other window down
            // wins if both are pressed.
            Focus(_ui.IsColorWindow ? _ui._color : Input.MenuDown ? _ui._clothes : _ui._hair);
            IntroSoundManager.Play(bank => bank.costumeChange);
        }

        // Left and right pressed together cancel out.
        if (Input.MenuLeft != Input.MenuRight)
        {
            TryOn(_row, _row.Neighbour(Input.MenuRight));
        }

        if (ButtonMenu.IsChoosePressed)
        {
            Confirm();
        }
        else if (ButtonMenu.IsBackPressed)
        {
            OnBackButton();
        }
    }

    public void Exit()
    {
        _depthOfField.Enabled = false;
        RestartRoutine(WaitCosutume());
        _ui.Exit();
        _markParticle.Stop(clear: true);
    }

    public void TryOn(CostumeRow row, int slot)
    {
        // The row moves first, because the guide and the costume both follow its new slot. The
        // controller gets the catalogue position, not the slot: slot 7 of the hair row is position
        // 11.
        row.Select(slot);
        Focus(row);
        _ui.SetGuides();
        _costumeController.ChangeCostume(row.Type, row.Position);
        MenuSounds.Click();
        if (row is { Type: CostumeType.Hair, IsUnlocked: true })
        {
            // Another unlocked hat starts the wait afresh, so the smile comes 2 seconds after the
            // last one.
            RestartRoutine(WaitHatCeremony());
            _player.anim.SetBool(HeroAnim.Hat, true);
        }
    }

    public void Confirm()
    {
        // Keep closes the booth, so a further confirm during the ceremony does nothing.
        if (!_isOpen || !_ui.CanConfirm)
        {
            return;
        }

        if (_ui.IsColorWindow)
        {
            Keep();
        }
        else
        {
            _ui.ChangeWindow(isColor: true);
            Focus(_ui._color);
        }

        _selectParticle.Play();
        IntroSoundManager.Play(bank => bank.costumeConfirm);
    }

    public void OnBackButton()
    {
        if (!_isOpen)
        {
            return;
        }

        MenuSounds.Click();
        if (_ui.IsColorWindow)
        {
            // Only the colour row returns to the selected costume; the hair and clothes rows stay
            // on what is being tried on.
            _ui._color.SelectPosition(Costumes.GetSelectedColor());
            _costumeController.CancelColor();
            _ui.ChangeWindow(isColor: false);
            Focus(_ui._hair);
            return;
        }

        Close();
        _costumeController.CancelCostume();
        _player.anim.SetBool(HeroAnim.Hat, false);
        _player.anim.SetBool(HeroAnim.Costume, false);
        _player.anim.Play(HeroAnim.Run);
        // Close may have stopped the hat ceremony before its own Relax, which would leave the idle
        // life stopped.
        Relax();
        ChangeTheWorld?.Invoke();
    }

    /// <summary>Unlocks whatever is due, and tells whether any of it is news.</summary>
    private static bool UnLockCostume()
    {
        var isNewCostume = false;
        foreach (var type in (CostumeType[])[CostumeType.Hair, CostumeType.Clothes, CostumeType.Color])
        {
            foreach (var position in CostumeRules.DisplayOrder(type).Where(each => !Costumes.GetIsUnLock(type, each)))
            {
                var isEarned = CostumeRules.IsEarned(type, position);
                // A free costume is unlocked without being news: hair 12 has no earning rule, so
                // it leaves this false.
                isNewCostume |= isEarned;
                if (isEarned || CostumeRules.IsFree(type, position))
                {
                    Costumes.SetUnLock(type, position);
                }
            }
        }

        return isNewCostume;
    }

    private void Focus(CostumeRow row) => _ui.SelectArrows(_row = row);

    private void Close()
    {
        _isOpen = _isEnableInput = false;
        StopRoutine(nameof(WaitHatCeremony));
    }

    private void Keep()
    {
        Close();
        Costumes.SelectCostume(_ui._hair.Position, _ui._clothes.Position, _ui._color.Position);

        // Nothing else need store the save before the player quits.
        DataMain.Required.Save(DataType.UserData);
        _ui.SelectCostume();
        _player.anim.SetBool(HeroAnim.Costume, true);
        StartRoutine(WaitCostumeCeremony());
    }

    private void Relax()
    {
        _player.StartIdleLife();
        _player.face?.Normal();
    }

    private IEnumerator<Wait> WaitHatCeremony()
    {
        _player.StopIdleLife();
        yield return Yielders.WaitForSeconds(HatTime);
        _player.face?.Happy();
        yield return Yielders.WaitForSeconds(HatSmileTime);
        Relax();
    }

    /// <summary>
    /// Takes 4 seconds in all, 2.75 before the smile and 1.25 with it, and only then raises
    /// ChangeTheWorld.
    /// </summary>
    private IEnumerator<Wait> WaitCostumeCeremony()
    {
        _player.face?.Normal();
        _player.StopIdleLife();
        yield return Yielders.WaitForSeconds(CostumeTime);
        _player.face?.Happy();
        yield return Yielders.WaitForSeconds(CostumeSmileTime);
        ChangeTheWorld?.Invoke();
        Relax();
    }

    private IEnumerator<Wait> WaitCosutume()
    {
        yield return Yielders.WaitForSeconds(SignDelay);
        // Read after the delay, so a booth entered again within 0.15 seconds keeps its sign
        // hidden.
        _introCostume.SetActive(!_isOpen);
    }
}
