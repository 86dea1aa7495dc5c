using System.Globalization;

namespace Ringway.Game;

// The national ID number. Only the age group that it proves is kept: the number is never saved, logged or reported.
public static partial class Util
{
    const string RegionCodes =
        "11x22x35x44x53x12x23x36x45x54x13x31x37x46x61x14x32x41x50x62x15x33x42x51x63x21x34x43x52x64x65x71x81x82x91";

    // ISO 7064 MOD 11-2.
    const string CheckCharacters = "10x98765432";

    static ReadOnlySpan<int> CheckWeights => [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    /// <summary>Whether the number is sound. One that is makes the account an adult's or a minor's.</summary>
    public static bool CheckIDCard(string id) => id.Length switch
    {
        18 => CheckIDCard18(id),
        15 => CheckIDCard15(id),
        _ => false,
    };

    static bool CheckIDCard18(string id) =>
        IsOfARegion(id[..17]) && char.ToLowerInvariant(id[17]) == CheckCharacterOf(id) && AcceptBirthDate(id[6..14]);

    // The short form was last issued in 1999.
    static bool CheckIDCard15(string id) => IsOfARegion(id) && AcceptBirthDate("19" + id[6..12]);

    static bool IsOfARegion(string digits) => digits.All(char.IsAsciiDigit) && RegionCodes.Contains(digits[..2]);

    static char CheckCharacterOf(string id)
    {
        var sum = 0;
        for (var i = 0; i < CheckWeights.Length; i++)
            sum += (id[i] - '0') * CheckWeights[i];

        return CheckCharacters[sum % CheckCharacters.Length];
    }

    static bool AcceptBirthDate(string digits)
    {
        if (!DateTime.TryParseExact(digits, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var birth))
            return false;

        // The first test keeps a birth in the year 9999 from running off the calendar.
        var isAdult = birth < WallClock.Now && WallClock.Now > birth.AddYears(18).AddDays(-1);
        DataManager.mAccount.AccountType = isAdult ? AccountType.Adult : AccountType.Juvenile;
        AnalyticHelper.FireEvent(Event_Type.verify_success, new() { ["age"] = isAdult ? "18+" : "18-" });
        return true;
    }
}
