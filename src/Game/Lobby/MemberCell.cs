using Game.Core.Members;
using Game.Core.Skins;
using MLib;

namespace Lobby;

public sealed class MemberCell : Component
{
    public required SOMemberLobbyOrder memberLobbyOrder;
    public bool isMainCharacter;
    public required Node parentView;
    public required Image sprAvatar;
    public required Image sprHighlight;
    public required Label tmpNumber;

    public bool IsMainCharacter => isMainCharacter;

    /// <param name="number">The player's cell shows the player's own instead.</param>
    public void Setup(bool isMainCharacter, int number)
    {
        this.isMainCharacter = isMainCharacter;
        sprHighlight.SetActive(isMainCharacter);
        sprAvatar.Sprite = memberLobbyOrder.GetRandomAvatar();
        tmpNumber.Text = $"{(isMainCharacter ? memberLobbyOrder.NumberMainCharacter : number):D3}";
    }

    public void SetAsMainCharacterView(SkinSet setMC)
    {
        sprHighlight.Active();
        sprAvatar.Sprite = setMC.Preview;
    }

    public void KillMember() => parentView.SetActive(false);
}
