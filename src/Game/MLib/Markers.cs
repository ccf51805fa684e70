namespace MLib;

// Components without behaviour: they only mark a node.

public sealed class PoolUnit : Component;

public sealed class SimpleAnimationUI : Component;

public sealed class FPSDisplay : Component;
