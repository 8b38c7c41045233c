namespace Quillpine.BaseScripts.Data;

/// <summary>The stored integers. Saves hold the numbers, so a member never changes its value.</summary>
public enum SaveIDWithIntValue
{
    UNSET = 0,
    CURRENT_LOG_POSITION = 1,
    KASEPEN_TALK_COUNT = 0xC00,
    KASEPEN_SHAKE_COUNT = 0xC01,
    ELEVATOR_POS = 0xE00,
    WATER_HEIGHT = 0xF00,
    WATER_TANK = 0xF01,
    ANT_FLOOR = 0xF10,
    BASKET_POS = 0x1000,
    PIPE_POS = 0x10F0,
    FAKEALERT = 0x1101,
    SAVEDATA_VERSION = 0xFFFF,
}
