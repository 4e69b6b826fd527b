namespace Hexhall.Services;

/// <summary>One platform's device utilities, as the game asks for them.</summary>
public interface IUtils
{
    /// <summary>Takes the player to where the game can be rated.</summary>
    void JumpeValuation();

    /// <summary>The device's country and language, as the platform words them.</summary>
    string? GetCountryAndLanguage();
}
