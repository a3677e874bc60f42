using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>
/// What belongs to this device: the saved login, the power slots, the settings and the one-time flags.
/// </summary>
public sealed class PlayerData
{
    public const string PLAYER_DATA_FILE = "PlayerData.dat";
    public const int GAME_NUMBER_FOR_RATE = 10;

    private const int None = -1;

    private string? _savedJson;

    [JsonPropertyName("_loginData")]
    public LoginData LoginData { get; set; } = new();

    [JsonInclude, JsonPropertyName("_lastLeftPowerSelectedID")]
    public int LastLeftPowerIDSelected { get; private set; } = None;

    [JsonInclude, JsonPropertyName("_lastRightPowerSelectedID")]
    public int LastRightPowerIDSelected { get; private set; } = None;

    [AllowNull, JsonInclude, JsonPropertyName("_playerDataSetup")]
    public PlayerDataSetup PlayerDataSetup { get => field ??= new PlayerDataSetup(); private set; }

    [JsonInclude, JsonPropertyName("_firstInteractionDone")]
    private bool HasInteracted { get; set; }

    [JsonPropertyName("_tutorialDone")]
    public bool TutorialDone { get; set; }

    /// <summary>-1 before the first visit of the map. A saved index may be one that the map lacks.</summary>
    [JsonPropertyName("_lastWorldSelected")]
    public int LastWorldSelected { get; set; } = None;

    [JsonPropertyName("_lastLevelSelected")]
    public int LastLevelSelected { get; set; } = None;

    /// <summary>Games left before the rate prompt is due. It counts on below 0.</summary>
    [JsonPropertyName("_gameNumberForRate")]
    public int GameNumberForRateRequest { get; set; } = GAME_NUMBER_FOR_RATE;

    [JsonPropertyName("_rateDone")]
    public bool RateDone { get; set; }

    [JsonPropertyName("_tutoPowerAdventureDisplay")]
    public bool TutoPowerAdventureDisplay { get; set; }

    [JsonPropertyName("_tutoPowerSelectDone")]
    public bool TutoPowerSelectDone { get; set; }

    [JsonPropertyName("_tutoPowerUnlockDone")]
    public bool TutoPowerUnlockDone { get; set; }

    [JsonPropertyName("_tutoPowerAssignDone")]
    public bool TutoPowerAssignDone { get; set; }

    [JsonIgnore]
    public bool FirstInteractionDone
    {
        get => HasInteracted;
        set
        {
            if (value && !HasInteracted)
                AnalyticsTools.ReportFirstInteraction();
            HasInteracted = value;
        }
    }

    /// <summary>It does not look at the right slot: to move a power, empty its old slot first.</summary>
    [JsonIgnore]
    public Power_SO? LastLeftPowerSelected
    {
        get => FindPower(LastLeftPowerIDSelected);
        set
        {
            if (value?.ID == LastLeftPowerIDSelected)
                return;
            LastLeftPowerIDSelected = value?.ID ?? None;
            Announce(value);
        }
    }

    /// <summary>Given the left slot's power, it becomes empty.</summary>
    [JsonIgnore]
    public Power_SO? LastRightPowerSelected
    {
        get => FindPower(LastRightPowerIDSelected);
        set
        {
            var power = value?.ID == LastLeftPowerIDSelected ? null : value;
            LastRightPowerIDSelected = power?.ID ?? None;
            Announce(power);
        }
    }

    /// <summary>Writes the file, unless nothing has changed since this run last wrote it.</summary>
    public void SavePlayerData()
    {
        PlayerDataSetup.NoteBindings();
        var json = SaveJson.Write(this);
        if (json != _savedJson && KovraTools.SaveData(this, PLAYER_DATA_FILE).Length > 0)
            _savedJson = json;
    }

    private static Power_SO? FindPower(int id) => id == None ? null : GameManager.Instance.GetPowerById(id);

    private static void Announce(Power_SO? selected)
    {
        if (selected is not null)
            Events.OnPowerSelected.Invoke(selected.PowerType);
    }
}
