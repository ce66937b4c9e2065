namespace Brasqua.Game.Online;

/// <summary>A record whose public fields make a request body.</summary>
public interface ISerializableObject;
