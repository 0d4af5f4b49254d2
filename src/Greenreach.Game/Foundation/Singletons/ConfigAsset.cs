namespace Greenreach.Game.Foundation.Singletons;

/// <summary>Authored settings that belong to no scene. An app makes each once, and may keep run-time state in it.</summary>
public abstract class ConfigAsset;
