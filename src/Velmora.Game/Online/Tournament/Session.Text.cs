/*
 * Supplies the JSON that GetSessionInfo parses into a SessionInfo or a type derived from it, so a
 * session can begin without an answer from a platform. The caller passes in the configured session
 * id, then changes two fields of the parsed object: it sets the start time to the current time and
 * adds a fresh GUID to the id. The power-up timetable is fixed here, so each session gets the same
 * windows and counts.
 */
namespace Velmora;

// The session text, in the form in which the platform would hand it over.
public sealed partial class Session
{
    /// <summary>
    /// Json.Write supplies the quotes and escaping for the id, so the placeholder has none around
    /// it. With two dollar signs, only doubled braces interpolate and the single ones stay literal
    /// JSON. Property names match the fields of RunnerSessionInfo and RunnerPowerUpTableEntry, so
    /// rename both together. The outer StartTime of 0 is overwritten after parsing, while those in
    /// the rows count seconds from the session's start: the row 5 to 10 grants one rocket and one
    /// X2 booster. JSON allows no comma after the last row.
    /// </summary>
    private static string BuiltInText(string sessionId) => $$"""
        {"SessionId":{{Json.Write(sessionId)}},"StartTime":0,"RunnerPowerUpTableEntries":[
        {"StartTime":0,"EndTime":5,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":0,"ShieldCount":0},
        {"StartTime":5,"EndTime":10,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":31,"EndTime":60,"MagnetCount":0,"RocketCount":0,"X2BoosterCount":0,"ShieldCount":1},
        {"StartTime":10,"EndTime":15,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":0,"ShieldCount":0},
        {"StartTime":91,"EndTime":150,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":151,"EndTime":240,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":0,"ShieldCount":1},
        {"StartTime":241,"EndTime":360,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":361,"EndTime":480,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":0,"ShieldCount":0},
        {"StartTime":481,"EndTime":600,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":0,"ShieldCount":1},
        {"StartTime":601,"EndTime":720,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":721,"EndTime":840,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":841,"EndTime":960,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":0,"ShieldCount":0},
        {"StartTime":961,"EndTime":1080,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":0,"ShieldCount":1},
        {"StartTime":1081,"EndTime":1200,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":1201,"EndTime":1320,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":1321,"EndTime":1440,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":0,"ShieldCount":0},
        {"StartTime":1441,"EndTime":1560,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":0,"ShieldCount":1},
        {"StartTime":1561,"EndTime":1680,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":1681,"EndTime":1800,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":1801,"EndTime":1920,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":0,"ShieldCount":0},
        {"StartTime":1921,"EndTime":2040,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":0,"ShieldCount":1},
        {"StartTime":2041,"EndTime":2160,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":2161,"EndTime":2280,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":1,"ShieldCount":0},
        {"StartTime":2281,"EndTime":2400,"MagnetCount":0,"RocketCount":1,"X2BoosterCount":0,"ShieldCount":0},
        {"StartTime":2401,"EndTime":2520,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":0,"ShieldCount":1},
        {"StartTime":2521,"EndTime":2640,"MagnetCount":0,"RocketCount":0,"X2BoosterCount":0,"ShieldCount":0},
        {"StartTime":2641,"EndTime":2760,"MagnetCount":1,"RocketCount":0,"X2BoosterCount":1,"ShieldCount":0}
        ]}
        """;
}
