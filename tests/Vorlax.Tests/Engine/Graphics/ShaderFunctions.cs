/*
 * Interprets shader functions directly from their text. The constructor gathers the defines and
 * cuts each function into parameters and a flat list of tokens; Call wraps the arguments in cells,
 * and Invoke starts a Run that evaluates while it parses, with no syntax tree between. Values are
 * float arrays throughout, a bool being 0 or 1, and types are not checked. Uniforms and Slopes
 * persist between calls, so a test must set again whatever should change.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorlax.Tests.Engine;

/// <summary>
/// Runs functions of a shader's source on the processor, as the driver would run them for one pixel: enough of the shading language
/// for the arithmetic of a rule (numbers, vectors and their parts, the usual operators and the bitwise ones on whole numbers, locals,
/// ifs, returns, out parameters, discard and the common built-in functions), with the preprocessor's defines put in. The pixel's
/// place, gl_FragCoord, is set as a uniform is. A test can then hold the shaders' own rule
/// against the code that claims to follow it, rather than against a copy of its numbers.
/// </summary>
internal sealed partial class ShaderFunctions
{
    /// <summary>
    /// Replacement text is kept as written and evaluated where the name is used, so a define may
    /// refer to later defines, uniforms or locals.
    /// </summary>
    private readonly Dictionary<string, string> defines = [];
    /// <summary>
    /// Keyed by name alone: a later function of the same name replaces the earlier one.
    /// </summary>
    private readonly Dictionary<string, (string[] Parameters, List<string> Body)> functions = [];
    private readonly Dictionary<string, float[]> uniforms = [];

    public ShaderFunctions(string source)
    {
        // Comments go first, so that a remark after a define does not become part of its value and
        // a brace in a remark does not upset the count below.
        var lines = source.Split('\n').Select(line => line.Split("//")[0]).ToList();
        foreach (string? line in lines.Where(line => line.TrimStart().StartsWith("#define", StringComparison.Ordinal)))
        {
            // At most three parts, so a value keeps its own spaces: "#define A 1 + 2" gives the
            // name A and the text "1 + 2".
            string[] parts = line.Trim().Split(' ', 3);
            defines[parts[1]] = parts.Length > 2 ? parts[2].Trim() : "";
        }

        // Directive lines are dropped but not evaluated, so code between conditional directives
        // stays in whatever the condition.
        string code = string.Join('\n', lines.Where(line => !line.TrimStart().StartsWith('#')));
        foreach (Match header in Header().Matches(code))
        {
            // Starts on the opening brace that ends the header match, which makes the depth 1 at
            // once. The loop stops just past the matching brace, so the body cut out below has
            // neither outer brace.
            int depth = 0, end = header.Index + header.Length - 1;
            do
            {
                depth += code[end] == '{' ? 1 : code[end] == '}' ? -1 : 0;
                end++;
            }
            while (depth > 0);

            string body = code[(header.Index + header.Length)..(end - 1)];
            string[] parameters = header.Groups[3].Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            functions[header.Groups[2].Value] = (parameters, Tokens(body));
        }
    }

    /// <summary>Stands in for what the driver works out from the neighbouring pixels, for <c>dFdx</c> and <c>dFdy</c>.</summary>
    public (Vector3 X, Vector3 Y) Slopes { get; set; } = (Vector3.UnitX, Vector3.UnitY);

    public void Set(string name, params float[] value) => uniforms[name] = value;

    /// <summary>Runs a function; null where it discards the pixel. Its out parameters come back in <paramref name="outs"/>.</summary>
    public float[]? Call(string name, float[][] arguments, float[][]? outs = null)
    {
        try
        {
            // Fresh cells keep a function's assignments to its parameters away from the caller's
            // arrays. A discard unwinds every nested call as an exception and leaves outs
            // unfilled; a function that ends without returning also gives null.
            return Invoke(name, [.. arguments.Select(value => new Cell(value))], outs);
        }
        catch (DiscardException)
        {
            return null;
        }
    }

    /// <summary>
    /// Requires the opening brace, so a prototype ending in a semicolon is passed over. Group 2 is
    /// the name and group 3 the parameter list.
    /// </summary>
    [GeneratedRegex(@"\b(float|vec2|vec3|vec4|bool|int|void)\s+(\w+)\s*\(([^)]*)\)\s*\{")]
    private static partial Regex Header();

    /// <summary>
    /// The order of alternatives matters: decimals come before whole numbers, and two-character
    /// operators before single ones, or "&lt;=" would split in two.
    /// </summary>
    [GeneratedRegex(@"\d+\.\d*(?:[eE][-+]?\d+)?|\d+(?:[eE][-+]?\d+)?|\w+|&&|\|\||==|!=|<=|>=|[-+*/<>=!?:;,.(){}&^]")]
    private static partial Regex Token();

    private static List<string> Tokens(string text) => [.. Token().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// A one-element array stretches to the other's length, as a scalar does beside a vector: [2]
    /// times [1, 2, 3] is [2, 4, 6].
    /// </summary>
    private static float[] Map(float[] a, float[] b, Func<float, float, float> op) =>
        [.. Enumerable.Range(0, Math.Max(a.Length, b.Length)).Select(i => op(a[a.Length == 1 ? 0 : i], b[b.Length == 1 ? 0 : i]))];

    private static float Dot(float[] a, float[] b) => a.Zip(b, (x, y) => x * y).Sum();

    private static float[] Builtin(string name, float[][] a)
    {
        // Smoothstep's cubic: from 0 to 2, x = 1 gives t = 0.5 and 0.25 * 2 = 0.5.
        static float Step(float from, float to, float x)
        {
            float t = Math.Clamp((x - from) / (to - from), 0, 1);
            return t * t * (3 - 2 * t);
        }

        // A vector made from one number repeats it, the count being the digit in its name;
        // otherwise the arguments' parts are joined, so vec4(v, 1.0) works for a three-part v. An
        // unlisted name throws rather than yielding a made-up value.
        return name switch
        {
            "vec2" or "vec3" or "vec4" => a.Length == 1 && a[0].Length == 1 ? [.. Enumerable.Repeat(a[0][0], name[3] - '0')] : [.. a.SelectMany(v => v)],
            "float" => [a[0][0]],
            "int" => [MathF.Truncate(a[0][0])],
            "ivec2" => [.. a.SelectMany(v => v).Select(MathF.Truncate)],
            "smoothstep" => [.. Enumerable.Range(0, a.Max(v => v.Length)).Select(i => Step(Pick(a[0], i), Pick(a[1], i), Pick(a[2], i)))],
            "clamp" => Map(Map(a[0], a[1], MathF.Max), a[2], MathF.Min),
            "max" => Map(a[0], a[1], MathF.Max),
            "min" => Map(a[0], a[1], MathF.Min),
            "abs" => [.. a[0].Select(MathF.Abs)],
            "sqrt" => [.. a[0].Select(MathF.Sqrt)],
            "pow" => Map(a[0], a[1], MathF.Pow),
            "sign" => [.. a[0].Select(x => (float)MathF.Sign(x))],
            "length" => [MathF.Sqrt(Dot(a[0], a[0]))],
            "distance" => Builtin("length", [Map(a[0], a[1], (x, y) => x - y)]),
            "dot" => [Dot(a[0], a[1])],
            "normalize" => Map(a[0], [MathF.Sqrt(Dot(a[0], a[0]))], (x, y) => x / y),
            "cross" => [a[0][1] * a[1][2] - a[0][2] * a[1][1], a[0][2] * a[1][0] - a[0][0] * a[1][2], a[0][0] * a[1][1] - a[0][1] * a[1][0]],
            "mix" => [.. Enumerable.Range(0, a.Max(v => v.Length)).Select(i => float.Lerp(Pick(a[0], i), Pick(a[1], i), Pick(a[2], i)))],
            _ => throw new NotSupportedException($"No built-in {name}."),
        };
    }

    private static float Pick(float[] value, int i) => value[value.Length == 1 ? 0 : i];

    private float[]? Invoke(string name, Cell[] arguments, float[][]? outs)
    {
        var (parameters, body) = functions[name];
        var scope = new Dictionary<string, Cell>();
        for (int i = 0; i < parameters.Length; i++)
        {
            // The last word of "out float x" is the name. The cell itself goes into the scope, not
            // a copy, which is how an out parameter reaches the caller's variable.
            scope[parameters[i].Split(' ')[^1]] = arguments[i];
        }

        var run = new Run(this, body, scope);
        float[]? result = run.Block(expectBraces: false);
        // Outs is filled by position for in parameters too, so it needs at least as many slots as
        // the function has parameters.
        for (int i = 0; outs != null && i < parameters.Length; i++)
        {
            outs[i] = arguments[i].Value;
        }

        return result;
    }

    private sealed class DiscardException : Exception;

    /// <summary>
    /// A box around a value, so that two scopes can share one variable. Assignment replaces the
    /// array and does not write into it.
    /// </summary>
    private sealed class Cell(float[] value)
    {
        public float[] Value { get; set; } = value;
    }

    /// <summary>One call of a function: its tokens, read as they are run.</summary>
    private sealed class Run(ShaderFunctions shader, List<string> tokens, Dictionary<string, Cell> scope)
    {
        private static readonly HashSet<string> Types = ["float", "vec2", "vec3", "vec4", "bool", "int", "ivec2"];
        /// <summary>
        /// Operators from loosest to tightest binding; the index is the level that Binary works on.
        /// </summary>
        private static readonly string[][] Levels =
            [["||"], ["&&"], ["^"], ["&"], ["==", "!="], ["<", ">", "<=", ">="], ["+", "-"], ["*", "/"]];
        private readonly List<string> tokens = tokens;
        /// <summary>
        /// The one cursor that all the methods advance. Each leaves it just past what it read,
        /// unless a return or a discard ends the run.
        /// </summary>
        private int at;

        /// <summary>Runs statements up to the end of the block, and returns what a return in it gave back.</summary>
        public float[]? Block(bool expectBraces)
        {
            if (expectBraces)
            {
                Expect("{");
            }

            while (at < tokens.Count && tokens[at] != "}")
            {
                if (Statement() is { } returned)
                {
                    // The cursor stays inside the block here, which is harmless because the value
                    // is passed up until the run ends.
                    return returned;
                }
            }

            at++;
            return null;
        }

        /// <summary>
        /// Runs one statement; null means carry on with the next, anything else is the function's
        /// result.
        /// </summary>
        private float[]? Statement()
        {
            string first = tokens[at];
            if (first == "{")
            {
                return Block(expectBraces: true);
            }

            if (first == "return")
            {
                at++;
                return Expression();
            }

            if (first == "discard")
            {
                throw new DiscardException();
            }

            if (first == "if")
            {
                at++;
                Expect("(");
                bool holds = Expression()[0] != 0;
                Expect(")");
                // The branch not taken is stepped over without being evaluated, so a return or
                // discard in it has no effect. When the condition holds and nothing was returned,
                // the else branch must be skipped as well.
                float[]? returned = holds ? Statement() : SkipStatement();
                if (returned == null && at < tokens.Count && tokens[at] == "else")
                {
                    at++;
                    return holds ? SkipStatement() : Statement();
                }

                return returned;
            }

            if (Types.Contains(first))
            {
                at++;
                string name = tokens[at++];
                // Without a value a variable starts as a single 0, whatever its type. All blocks
                // of a call share one scope, so a declaration in an inner block replaces an outer
                // variable of that name.
                scope[name] = new Cell(tokens[at] == "=" ? Assigned() : [0]);
                Expect(";");
                return null;
            }

            // Takes a whole variable and a plain "=" only; assigning to one part, or with a
            // compound operator, fails in Expect.
            var cell = scope[tokens[at++]];
            cell.Value = Assigned();
            Expect(";");
            return null;
        }

        private float[] Assigned()
        {
            Expect("=");
            return Expression();
        }

        private float[]? SkipStatement()
        {
            // A semicolon inside braces does not end the statement: in "{ a = 1.0; }" the depth is
            // still 1 there, and the loop runs on to the closing brace.
            int depth = 0;
            do
            {
                depth += tokens[at] == "{" ? 1 : tokens[at] == "}" ? -1 : 0;
                at++;
            }
            while (depth > 0 || (tokens[at - 1] != ";" && tokens[at - 1] != "}"));

            return null;
        }

        private void Expect(string token)
        {
            // The cursor has moved on by the time of the throw, hence the step back in the message
            // to show the offending token first.
            if (tokens[at++] != token)
            {
                throw new FormatException($"Expected {token} at {string.Join(' ', tokens.Skip(at - 1).Take(8))}.");
            }
        }

        private float[] Expression()
        {
            float[] condition = Binary(0);
            if (at < tokens.Count && tokens[at] == "?")
            {
                at++;
                // Both sides are evaluated, since evaluating is the only way to move past them;
                // the condition then picks one. The operands of && and || are likewise both run.
                float[] yes = Expression();
                Expect(":");
                float[] no = Expression();
                return condition[0] != 0 ? yes : no;
            }

            return condition;
        }

        private float[] Binary(int level)
        {
            if (level == Levels.Length)
            {
                return Unary();
            }

            float[] left = Binary(level + 1);
            // Looping here while reading the right side one level tighter groups from the left: 8
            // - 3 - 2 becomes 5 - 2 = 3. Equality compares whole vectors, the ordering operators
            // just the first part.
            while (at < tokens.Count && Levels[level].Contains(tokens[at]))
            {
                string op = tokens[at++];
                float[] right = Binary(level + 1);
                left = op switch
                {
                    "||" => [left[0] != 0 || right[0] != 0 ? 1 : 0],
                    "&&" => [left[0] != 0 && right[0] != 0 ? 1 : 0],
                    "^" => [(int)left[0] ^ (int)right[0]],
                    "&" => [(int)left[0] & (int)right[0]],
                    "==" => [left.SequenceEqual(right) ? 1 : 0],
                    "!=" => [left.SequenceEqual(right) ? 0 : 1],
                    "<" => [left[0] < right[0] ? 1 : 0],
                    ">" => [left[0] > right[0] ? 1 : 0],
                    "<=" => [left[0] <= right[0] ? 1 : 0],
                    ">=" => [left[0] >= right[0] ? 1 : 0],
                    "+" => Map(left, right, (x, y) => x + y),
                    "-" => Map(left, right, (x, y) => x - y),
                    "*" => Map(left, right, (x, y) => x * y),
                    _ => Map(left, right, (x, y) => x / y),
                };
            }

            return left;
        }

        private float[] Unary()
        {
            if (tokens[at] is "-" or "!")
            {
                string op = tokens[at++];
                // Recursion reads the operand with its parts first, so -v.x negates v.x.
                float[] value = Unary();
                return op == "-" ? [.. value.Select(x => -x)] : [value[0] != 0 ? 0 : 1];
            }

            float[] result = Primary();
            while (at < tokens.Count && tokens[at] == ".")
            {
                string parts = tokens[at + 1];
                at += 2;
                // Picks parts by letter, in any order or repeated: .zx of [1, 2, 3] gives [3, 1].
                // Only the letters x, y, z and w are known.
                result = [.. parts.Select(part => result["xyzw".IndexOf(part, StringComparison.Ordinal)])];
            }

            return result;
        }

        private float[] Primary()
        {
            string token = tokens[at++];
            if (token == "(")
            {
                float[] inner = Expression();
                Expect(")");
                return inner;
            }

            if (char.IsDigit(token[0]))
            {
                return [float.Parse(token, CultureInfo.InvariantCulture)];
            }

            if (shader.defines.TryGetValue(token, out string? text))
            {
                // The text runs on its own tokens but in this scope, so it can use the caller's
                // locals. It is evaluated as one whole expression: with "1 + 2" behind A, A * 3 is
                // 9.
                return new Run(shader, Tokens(text), scope).Expression();
            }

            if (at < tokens.Count && tokens[at] == "(")
            {
                at++;
                var arguments = new List<Cell>();
                // Built-in functions have no parameter list here, so their arguments are plain
                // values.
                string[] parameters = shader.functions.TryGetValue(token, out var called) ? called.Parameters : [];
                while (tokens[at] != ")")
                {
                    // An out parameter is handed over as the variable itself.
                    bool isOut = arguments.Count < parameters.Length && parameters[arguments.Count].StartsWith("out ", StringComparison.Ordinal);
                    arguments.Add(isOut ? scope[tokens[at++]] : new Cell(Expression()));
                    at += tokens[at] == "," ? 1 : 0;
                }

                at++;
                // The derivatives ignore their argument and return the slopes the test has set. A
                // function in the source wins over a built-in of the same name, and one that
                // returns nothing yields an empty array.
                return token switch
                {
                    "dFdx" => [shader.Slopes.X.X, shader.Slopes.X.Y, shader.Slopes.X.Z],
                    "dFdy" => [shader.Slopes.Y.X, shader.Slopes.Y.Y, shader.Slopes.Y.Z],
                    _ when shader.functions.ContainsKey(token) => shader.Invoke(token, [.. arguments], null) ?? [],
                    _ => Builtin(token, [.. arguments.Select(cell => cell.Value)]),
                };
            }

            // Locals hide uniforms of the same name. A uniform that was not set throws, so a
            // forgotten Set shows up instead of reading as 0.
            return token switch
            {
                "true" => [1],
                "false" => [0],
                _ when scope.TryGetValue(token, out var cell) => cell.Value,
                _ => shader.uniforms.TryGetValue(token, out float[]? value)
                    ? value : throw new KeyNotFoundException($"Nothing is called {token}."),
            };
        }
    }
}
