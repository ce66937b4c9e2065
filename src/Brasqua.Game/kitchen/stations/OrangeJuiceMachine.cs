namespace Brasqua.Game.Kitchen;

/// <summary>The part of an orange press that never moves.</summary>
public sealed class OrangeJuiceMachine : Decor;
