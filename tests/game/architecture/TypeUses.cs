/*
 * Works out which types a compiled type depends on, by reflection over its declared members and by
 * decoding the IL of its methods. Of walks the signatures and local variables and reduces what it
 * meets to plain definitions in one set. InCode adds the types behind the metadata tokens in a
 * method body. It finds its way through the bytes with a table of opcodes, so one wrong
 * instruction length would spoil everything read after it.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Quillpine.Tests;

/// <summary>The types that a compiled type names: in its signatures, and in the code of its methods and of the closures and
/// routines that the compiler made for it.</summary>
public static class TypeUses
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so they are not counted again for a derived type.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value that reflection gives an opcode, so the two-byte codes,
    /// which begin with 0xFE, have negative keys.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every type that <paramref name="type"/> names, with generic arguments, arrays and pointers taken apart.</summary>
    public static HashSet<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        // Recursion takes a type apart until only definitions remain: List<int[]> leaves int and
        // List<>. A type parameter such as T is dropped, for it names no type.
        void Add(Type? named)
        {
            if (named is null || named.IsGenericParameter)
                return;
            if (named.HasElementType)
            {
                Add(named.GetElementType());
                return;
            }
            if (named.IsGenericType && !named.IsGenericTypeDefinition)
            {
                foreach (var argument in named.GetGenericArguments())
                    Add(argument);
                named = named.GetGenericTypeDefinition();
            }
            found.Add(named);
        }

        Add(type.BaseType);
        foreach (var contract in type.GetInterfaces())
            Add(contract);
        foreach (var field in type.GetFields(Declared))
            Add(field.FieldType);
        foreach (var property in type.GetProperties(Declared))
            Add(property.PropertyType);
        foreach (var raised in type.GetEvents(Declared))
            Add(raised.EventHandlerType);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo withResult)
                Add(withResult.ReturnType);
            foreach (var parameter in method.GetParameters())
                Add(parameter.ParameterType);
            // An abstract method has no body, which counts here as no locals.
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
                Add(local.LocalType);
            foreach (var used in InCode(method))
                Add(used);
        }
        return found;
    }

    /// <summary>The types named by the tokens in a method's code: of the types, fields and methods that it reaches.</summary>
    private static IEnumerable<Type> InCode(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            yield break;
        var module = method.Module;
        // A token inside generic code may stand for a type parameter, which resolves only with
        // these arguments. Constructors refuse GetGenericArguments, hence the test of
        // IsGenericMethod.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // For the bytes FE 01 the value is -511, so the step is two bytes; a one-byte code
            // stays between 0 and 255.
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += value > 0xFF || value < 0 ? 2 : 1;
            var opCode = OpCodesByValue[value];
            var operand = opCode.OperandType;
            if (operand is OperandType.InlineType or OperandType.InlineTok or OperandType.InlineMethod or OperandType.InlineField)
            {
                var member = module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                if (member is Type named)
                    yield return named;
                else if (member is { DeclaringType: { } declaring })
                {
                    yield return declaring;
                    if (member is FieldInfo field)
                        yield return field.FieldType;
                    if (member is MethodInfo called)
                    {
                        yield return called.ReturnType;
                        foreach (var argument in called.IsGenericMethod ? called.GetGenericArguments() : [])
                            yield return argument;
                    }
                }
            }
            // Skips the operand to reach the next opcode. A switch holds a count and then that
            // many four-byte offsets, so three targets take 16 bytes. Tokens, long branches and
            // 32-bit numbers fall under the default of 4.
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }
}
