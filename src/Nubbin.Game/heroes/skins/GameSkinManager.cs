namespace Nubbin.Game;

/// <summary>Keeps the model of a character's chosen skin, hands over its animator and then removes itself.</summary>
public sealed class GameSkinManager : SkinManager
{
    /// <summary>The holder of the model variants; its first child is the default one.</summary>
    public required SceneObject _model;

    public void SelectSkin(string name)
    {
        bool? wearsDefault = name switch
        {
            Tags.Nubbin or Tags.NubbinShadow => Selected.Nubbin == NubbinSkin.Default,
            Tags.Tuftle => Selected.Tuftle == TuftleSkin.Default,
            Tags.PenguinA => Selected.PenguinA == PenguinASkin.Default,
            Tags.PenguinB => Selected.PenguinB == PenguinBSkin.Default,
            Tags.PenguinC => Selected.PenguinC == PenguinCSkin.Default,
            _ => null,
        };

        if (wearsDefault == true)
        {
            var model = _model.Children[0];
            model.SetActive(true);
            Owner.Send<Character>(character => character.anim = model.Require<Animator>());
        }
        else if (wearsDefault == false)
        {
            _model.Children[0].Destroy();
        }

        Remove();
    }

    protected override void OnCreate() => SelectSkin(Owner.Tag);
}
