namespace Brasqua.Game.Kitchen;

/// <summary>The part of an orange press that never moves.</summary>
[Desc("The part of an orange press that never moves")]
public sealed class OrangeJuiceMachine : Decor;
