using Game.Scripts.Behaviours;
using Jop.Interfaces;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>A gate that shows a change of the crowd's count or year. The crowd applies the change when it enters.</summary>
public partial class Gate(GateRig rig) : GateBase, ILevelDataAppliedCallbackReceiver, IRecycleCallbackReceiver
{
    private const float LabelScale = 0.92f;

    public GateType currentGateType;
    public TimeGateType currentTimeGateType;
    public MathOperation mathOperation;
    public YearOperation yearOperation;
    public DayOperation dayOperation;

    /// <summary>The gate hides its value until it is entered, or dropped by its carriers.</summary>
    public bool isUnknown;

    public readonly WorldText gateValueText = rig.Value;
    public readonly WorldText gateTypeText = rig.Kind;
    public readonly Node? questionMarks = rig.QuestionMarks;
    public readonly GateWall gradientWall = rig.Wall;
    public readonly Node[] gateSmallParticles = [rig.Wall.motes.Node];
    public Color colorPositive = Palette.Good;
    public Color colorNegative = Palette.Bad;
    public Color colorUnknown = Palette.Slate;

    private bool isScaledForDifficulty;

    public event Action? OnEntered;

    public Node Left { get; } = rig.Left;

    public Node Right { get; } = rig.Right;

    public float value
    {
        get;
        set => (field, isScaledForDifficulty) = (value, false);
    }

    /// <summary>The operation that the gate's kind selects. The three enumerations agree where they overlap.</summary>
    public YearOperation Operation => (currentGateType, currentTimeGateType) switch
    {
        (GateType.Math, _) => Enum.IsDefined(mathOperation) ? (YearOperation)mathOperation : (YearOperation)(-1),
        (_, TimeGateType.Year) => yearOperation,
        _ => Enum.IsDefined(dayOperation) ? (YearOperation)dayOperation : (YearOperation)(-1),
    };

    private string KindLabel => (currentGateType, currentTimeGateType) switch
    {
        (GateType.Math, _) => "PEOPLE",
        (_, TimeGateType.Day) => "DAYS",
        (_, TimeGateType.Week) => "WEEKS",
        (_, TimeGateType.Month) => "MONTHS",
        _ => "YEARS",
    };

    public static string ValueToStringFormat(float val) => val - MathF.Truncate(val) > 0 ? $"{val:F2}" : $"{(int)val}";

    public static bool IsInteger(double n) => double.IsInteger(n);

    public override void SetTransform(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Node.Position, Node.Rotation) = (position, rotation);
        SetScale(scale);
    }

    /// <summary>The labels grow as tall as the gate grows wide, so that a wide gate does not stretch its text.</summary>
    public void SetScale(Vector3 scale)
    {
        Node.LocalScale = scale;
        gateValueText.Node.LocalScale = gateTypeText.Node.LocalScale = new Vector3(1, scale.X, 1) * LabelScale;
    }

    public void OnDataApplied()
    {
        if (RemoteConfigData.DynamicDifficultyEnabled && RemoteConfigData.GatesDynamicDifficultyEnabled)
            ScaleForDifficulty(LevelManager.CurrentLevelDynamicDifficulty);
        SetGateText();
    }

    public virtual void OnRecycle()
    {
        Node.Get<CarriedGateBehaviour>()?.Dispose();
        value = 0;
    }

    /// <summary>A known gate vanishes; an unknown one shows its value and stays, but cannot be entered again.</summary>
    public void GateEntered()
    {
        if (isUnknown)
        {
            foreach (var collider in Node.GetAllInChildren<Collider>())
                collider.Enabled = false;

            RevealGateValue();
            gradientWall.lingers = true;
            gradientWall.Burst();
        }
        else
        {
            GateWall.Shatter(Node);
        }

        OnEntered?.Invoke();
    }

    public void RevealGateValue()
    {
        isUnknown = false;
        SetGateText();
    }

    public virtual void SetGateText()
    {
        bool hidesValue = isUnknown && questionMarks is not null;
        gateValueText.Node.SetActive(!hidesValue);
        gateTypeText.Node.SetActive(!hidesValue);
        questionMarks?.SetActive(hidesValue);
        if (hidesValue)
            (gradientWall.Color, gradientWall.Emblem) = (colorUnknown, GateWall.Mystery);
        else
            ShowValue();
    }

    protected override void OnStart() => SetGateText();

    private void ShowValue()
    {
        gateTypeText.Text = KindLabel;
        (string Sign, bool IsGood)? face = Operation switch
        {
            YearOperation.Add => ("+", true),
            YearOperation.Subtract => ("-", false),
            YearOperation.Multiply => ("x", true),
            YearOperation.Divide => ("÷", false),
            YearOperation.Percentage => ("%", value >= 0),
            _ => null,
        };
        if (face is not var (sign, isGood))
            return;

        // An evolution gate redraws at every hit, so the usual whole number makes no string.
        if (IsInteger(value))
            gateValueText.SetNumber((int)value, sign);
        else
            gateValueText.Text = sign + ValueToStringFormat(value);

        gradientWall.Color = isGood ? colorPositive : colorNegative;
        gradientWall.Emblem = currentGateType == GateType.Math ? GateWall.People : GateWall.Clock;
        gateSmallParticles[0].SetActive(true);
    }

    /// <summary>A harder level makes good gates smaller and bad gates larger, once for each value that a gate is given.</summary>
    private void ScaleForDifficulty(float difficulty)
    {
        if (currentGateType != GateType.Math || isScaledForDifficulty)
            return;

        bool isGood = mathOperation is MathOperation.Add or MathOperation.Multiply;
        value = MathF.Max(1, MathF.Round(isGood ? value / difficulty : value * difficulty));
        isScaledForDifficulty = true;
    }
}
