namespace Game.Core.Panels;

/// <summary>What is on the screen during a play.</summary>
public sealed class PanelGamePlay : PanelBase;
