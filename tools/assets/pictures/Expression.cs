/*
 * Computes the value while reading the text, without building a tree. Evaluate enters Binary at
 * the loosest level; each level asks the next tighter one for its operands, down to Operand, which
 * reads signs, numbers, variables, brackets and calls. All of them advance the shared position, so
 * an instance serves for one evaluation. Spaces are not skipped: "1 + 2" is malformed.
 */
namespace Quillpine.Assets.Pictures;

/// <summary>Evaluates the arithmetic that may stand wherever a source expects a number.</summary>
public sealed class Expression(string text, Scope scope, Func<double> random)
{
    /// <summary>From the loosest binding to the tightest.</summary>
    private static readonly string[][] Operators = [["==", "!=", "<=", ">=", "<", ">"], ["~"], ["+", "-"], ["*", "/", "%"]];

    private int position;

    public double Evaluate()
    {
        double value = Binary(0);
        // Text left over is an error, and so is an infinite or undefined result such as 1/0.
        return position == text.Length && double.IsFinite(value) ? value : throw Malformed();
    }

    private double Binary(int level)
    {
        if (level == Operators.Length)
            return Operand();
        double value = Binary(level + 1);
        // The loop groups from the left: 7-2-1 is (7-2)-1 = 4. Symbols are tried in table order,
        // so "<=" must stand before "<".
        while (Operators[level].FirstOrDefault(Take) is { } symbol)
            value = Apply(symbol, value, Binary(level + 1));
        return value;
    }

    /// <summary>
    /// A remainder takes the divisor's sign, so -1%4 is 3. A range includes both ends: 2~5 is the
    /// floor of 2 + random * 4, one of 2, 3, 4 or 5.
    /// </summary>
    private double Apply(string symbol, double a, double b) => symbol switch
    {
        "+" => a + b,
        "-" => a - b,
        "*" => a * b,
        "/" => a / b,
        "%" => (a % b + b) % b,
        "~" => Math.Floor(a + random() * (b - a + 1)),
        _ => symbol switch { "==" => a == b, "!=" => a != b, "<=" => a <= b, ">=" => a >= b, "<" => a < b, _ => a > b } ? 1 : 0,
    };

    private double Operand()
    {
        if (Take("-"))
            return -Operand();
        Take("$");
        int start = position;
        while (position < text.Length && (char.IsLetterOrDigit(text[position]) || text[position] is '.' or '_'))
            position++;
        string word = text[start..position];
        // A bracket right after a word makes it a function name; with no word before it, the
        // bracket only groups.
        if (Take("("))
            return Call(word, Arguments());
        return word.Length == 0 ? throw Malformed() : double.TryParse(word, out double number) ? number : scope.Number(word);
    }

    private double[] Arguments()
    {
        List<double> arguments = [Binary(0)];
        while (Take(","))
            arguments.Add(Binary(0));
        return Take(")") ? [.. arguments] : throw Malformed();
    }

    /// <summary>
    /// Angles are in full turns: sin(0.25) is 1, and rounding makes cos(0.25) exactly 0. The index
    /// of "at" counts from 0 and wraps: at(4,10,20,30) is 20.
    /// </summary>
    private double Call(string function, double[] a) => function switch
    {
        "" => a[0],
        "sin" => Math.Round(Math.Sin(a[0] * Math.Tau), 9),
        "cos" => Math.Round(Math.Cos(a[0] * Math.Tau), 9),
        "abs" => Math.Abs(a[0]),
        "int" => Math.Floor(a[0]),
        "min" => a.Min(),
        "max" => a.Max(),
        "at" when a.Length > 1 => a[1 + Noise.Mod((int)Math.Floor(a[0]), a.Length - 1)],
        _ => throw Malformed(),
    };

    private bool Take(string symbol)
    {
        bool found = text.AsSpan(position).StartsWith(symbol);
        position += found ? symbol.Length : 0;
        return found;
    }

    private FormatException Malformed() => new($"'{text}' is not a number");
}
