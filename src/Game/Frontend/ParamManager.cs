using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Frontend;

/// <summary>
/// The power-up switches: which kinds may appear in matches, one flag per kind in the kinds list's order,
/// kept in the save store. A flip changes only the flags in memory; they reach the store when the page
/// is left or the game ends, and the spawner reads only the stored ones.
/// </summary>
public sealed class ParamManager : Component
{
    public const string OnLabel = "ON";
    public const string OffLabel = "OFF";

    /// <summary>The all switch's labels: what its next press does.</summary>
    public const string AllOnLabel = "All on";
    public const string AllOffLabel = "All off";

    /// <summary>What the all switch sets next: true turns every kind on.</summary>
    public bool AllOn = true;

    /// <summary>The flags in memory; the value the content sets is the start value of a first launch.</summary>
    public bool[] powerUp = [];

    /// <summary>The switch of each kind, by kind; none for a kind whose weapon is not built.</summary>
    public Image?[] PUbtn = [];

    public Text?[] PUTxt = [];
    public Image? allbtnImage;
    public Text? allbtnxt;

    /// <summary>Entry 0 the face of a switch that is on, entry 1 of one that is off.</summary>
    public Color[] colState = [Color.White, Color.White];

    private static int Kinds => WeaponKinds.All.Length;

    protected override void Start() => loadPowerUps();

    /// <summary>
    /// A stored array from before kinds were added lacks their flags: the new kinds start on. One longer
    /// than the list cannot be read by kind and is cut. Either way the fitted array is stored at once.
    /// </summary>
    public void loadPowerUps()
    {
        var stored = Runtime.Current.Services.Saves.Get(GameKeys.powerUpsKey, powerUp) ?? powerUp;
        powerUp = stored;
        if (stored.Length != Kinds)
        {
            if (stored.Length > Kinds)
                Log.Warning(ToString(), $"{stored.Length} power-up switches stored for {Kinds} kinds; the extra {stored.Length - Kinds} are dropped");
            powerUp = new bool[Kinds];
            Array.Fill(powerUp, true);
            Array.Copy(stored, powerUp, Math.Min(stored.Length, Kinds));
            savePowerUps();
        }
        showAllPower();
    }

    public void switchPowerUp(int index)
    {
        if (index < 0 || index >= powerUp.Length) return;
        powerUp[index] = !powerUp[index];
        showPower(index);
    }

    /// <summary>Every kind to <see cref="AllOn"/>; the all switch then wears the colour and label of what its next press does.</summary>
    public void AllOnPowerps()
    {
        bool on = AllOn;
        Array.Fill(powerUp, on);
        AllOn = !AllOn;
        if (allbtnImage != null) allbtnImage.Color = StateColour(!on);
        if (allbtnxt != null) allbtnxt.Value = on ? AllOffLabel : AllOnLabel;
        showAllPower();
    }

    public void showAllPower()
    {
        for (int i = 0; i < powerUp.Length; i++) showPower(i);
    }

    public void showPower(int index)
    {
        if (index < 0 || index >= powerUp.Length) return;
        bool on = powerUp[index];
        if (At(PUbtn, index) is { } button) button.Color = StateColour(on);
        if (At(PUTxt, index) is { } label) label.Value = on ? OnLabel : OffLabel;
    }

    public void savePowerUps() => Runtime.Current.Services.Saves.Set(GameKeys.powerUpsKey, powerUp);

    private Color StateColour(bool on) => At(colState, on ? 0 : 1);

    private static T? At<T>(T[] items, int index) => index < items.Length ? items[index] : default;
}
