using System.Text;

namespace Kordane.Game;

/// <summary>Stores each value beside a scrambled copy, and believes it only while the two agree.</summary>
public static class SaveLoadData
{
    /// <summary>Every stored copy depends on this order.</summary>
    private const string banKyTu = "qT4;mZa9Lw-Ek1Rv,Gd7XpB.h2NcYs/0JfUo5WbKi8DxMr3AgVn6HtCyPeOlSuFzIjQ";

    private const string CopySuffix = "mh";

    /// <summary>The scramble key: the one of the settings, until the start-up load binds it to the device.</summary>
    public static string khoaBiMat = Settings.Current.ScrambleKey;

    private static Preferences Store => Platform.Current.Preferences;

    /// <summary>A value with any other character never passes the check.</summary>
    public static bool CanHold(char character) => banKyTu.Contains(character);

    public static void SaveData(string varName, string data, bool MaHoa = true)
    {
        Store.SetText(varName, data);
        if (MaHoa)
            Store.SetText(varName + CopySuffix, MaHoaVigenere(data, khoaBiMat));
        Store.Save();
    }

    /// <summary>The empty text when the value is missing or fails its check.</summary>
    public static string LoadData(string varName, bool MaHoa = true)
    {
        var value = Store.GetText(varName);
        return !MaHoa || GiaiMaVigenere(Store.GetText(varName + CopySuffix), khoaBiMat) == value ? value : "";
    }

    /// <summary>The saves inside reach the disk in one write, when the group ends.</summary>
    public static IDisposable Together() => Store.Together();

    public static void DeleteVar(string varName)
    {
        Store.Delete(varName);
        Store.Delete(varName + CopySuffix);
        Store.Save();
    }

    /// <summary>The key, repeated to the length of a text, as places in the alphabet.</summary>
    public static int[] ViTriPhanTuKhoa(string chuoi, string khoa)
    {
        var shifts = new int[chuoi.Length];
        for (int i = 0, written = 0; i < chuoi.Length && khoa != ""; i++)
        {
            if (banKyTu.IndexOf(khoa[i % khoa.Length]) is >= 0 and var place)
                shifts[written++] = place;
        }

        return shifts;
    }

    public static string MaHoaVigenere(string banro, string khoa) => Shift(banro, khoa, direction: 1);

    public static string GiaiMaVigenere(string banma, string khoa) => Shift(banma, khoa, direction: -1);

    private static string Shift(string text, string key, int direction)
    {
        var shifts = ViTriPhanTuKhoa(text, key);
        var shifted = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (banKyTu.IndexOf(text[i]) is >= 0 and var place)
                shifted.Append(banKyTu[(place + direction * shifts[i] + banKyTu.Length) % banKyTu.Length]);
        }

        return shifted.ToString();
    }
}
