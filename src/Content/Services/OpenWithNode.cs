using Content.Kit.UI;

namespace Content.Services;

/// <summary>Pops a card up whenever its node is activated, for rules that show a panel that way.</summary>
internal sealed class OpenWithNode(Modal modal) : Component
{
    protected override void OnEnable() => modal.Open();
}
