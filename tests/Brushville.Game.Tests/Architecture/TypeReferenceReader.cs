/*
 * Finds the dependencies between an assembly's top-level types by walking its metadata and method
 * bodies with Mono.Cecil. Read goes over all types, nested ones included, and gives each a Visitor
 * that books what it finds under the outermost type. The Visitor's methods take declarations,
 * members, signatures and attribute values apart until single types remain, and all of these end
 * in Reference, which alone decides what counts as a use and adds it to the shared set.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Brushville.Game.Tests.Architecture;

/// <summary>
/// Reads which of an assembly's own top-level types each of its top-level types uses: in base types, interfaces,
/// attributes, fields, signatures, generic constraints, locals, caught exceptions and every instruction's operand.
/// A nested type (a closure, a state machine, a nested record) counts as part of the type it is written in.
/// </summary>
public static class TypeReferenceReader
{
    /// <summary>Every pair (user, used) of distinct top-level types of the assembly, by full name.</summary>
    public static IReadOnlySet<TypeUse> Read(string assemblyPath)
    {
        // The module is closed on return, which is fine because the result holds only names and no
        // Cecil objects.
        using var module = ModuleDefinition.ReadModule(assemblyPath);
        var uses = new HashSet<TypeUse>();
        // GetTypes also yields nested types, so the Visitor need not go down into them itself.
        foreach (var type in module.GetTypes())
        {
            var user = Outermost(type);
            var visitor = new Visitor(module, user, uses);
            visitor.Type(type);
        }
        return uses;
    }

    /// <summary>The top-level type a type is written in (the type itself when it is not nested).</summary>
    public static TypeDefinition Outermost(TypeDefinition type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }

    private sealed class Visitor(ModuleDefinition module, TypeDefinition user, HashSet<TypeUse> uses)
    {
        public void Type(TypeDefinition type)
        {
            // Interfaces have no base type; Reference accepts the null.
            Reference(type.BaseType);
            foreach (var contract in type.Interfaces) Reference(contract.InterfaceType);
            Attributes(type);
            GenericParameters(type);
            foreach (var field in type.Fields)
            {
                Reference(field.FieldType);
                Attributes(field);
            }
            foreach (var property in type.Properties)
            {
                Reference(property.PropertyType);
                Attributes(property);
            }
            foreach (var @event in type.Events) Reference(@event.EventType);
            foreach (var method in type.Methods) Method(method);
        }

        private void Method(MethodDefinition method)
        {
            Signature(method);
            Attributes(method);
            GenericParameters(method);
            foreach (var parameter in method.Parameters) Attributes(parameter);
            // Explicit implementations name the interface method they stand for, which brings in
            // the interface and its signature.
            foreach (var overridden in method.Overrides) Member(overridden);
            // Abstract and interface methods without code have no body to read.
            if (!method.HasBody) return;
            foreach (var local in method.Body.Variables) Reference(local.VariableType);
            // A finally or fault handler catches no type, so CatchType is null there.
            foreach (var handler in method.Body.ExceptionHandlers) Reference(handler.CatchType);
            foreach (var instruction in method.Body.Instructions) Operand(instruction.Operand);
        }

        private void Operand(object? operand)
        {
            // In Cecil a TypeReference is itself a MemberReference, so it is matched first;
            // treated as a member, only the type it is nested in would be noted. Strings, numbers,
            // branch targets and missing operands match no case.
            switch (operand)
            {
                case TypeReference type: Reference(type); break;
                case MemberReference member: Member(member); break;
                case CallSite site: Signature(site); break;
            }
        }

        private void Member(MemberReference member)
        {
            Reference(member.DeclaringType);
            switch (member)
            {
                // For a call such as Find<Board>() the type arguments are read here, then the
                // plain method behind it goes through Member again for its declaring type and
                // signature.
                case GenericInstanceMethod generic:
                    foreach (var argument in generic.GenericArguments) Reference(argument);
                    Member(generic.ElementMethod);
                    break;
                case MethodReference method: Signature(method); break;
                case FieldReference field: Reference(field.FieldType); break;
            }
        }

        /// <summary>
        /// Methods, indirect call sites and function pointers share this interface, so one routine
        /// serves all three.
        /// </summary>
        private void Signature(IMethodSignature signature)
        {
            Reference(signature.ReturnType);
            foreach (var parameter in signature.Parameters) Reference(parameter.ParameterType);
        }

        private void GenericParameters(IGenericParameterProvider owner)
        {
            foreach (var parameter in owner.GenericParameters)
                foreach (var constraint in parameter.Constraints)
                    Reference(constraint.ConstraintType);
        }

        private void Attributes(ICustomAttributeProvider owner)
        {
            foreach (var attribute in owner.CustomAttributes)
            {
                Reference(attribute.AttributeType);
                foreach (var argument in attribute.ConstructorArguments) AttributeValue(argument.Value);
                foreach (var named in attribute.Properties) AttributeValue(named.Argument.Value);
                foreach (var named in attribute.Fields) AttributeValue(named.Argument.Value);
            }
        }

        /// <summary>
        /// A typeof argument arrives as a TypeReference, a value given to an object parameter as an
        /// argument wrapped in another, and an array as a list of arguments, so this calls itself
        /// until it reaches plain values.
        /// </summary>
        private void AttributeValue(object? value)
        {
            switch (value)
            {
                case TypeReference type: Reference(type); break;
                case CustomAttributeArgument boxed: AttributeValue(boxed.Value); break;
                case CustomAttributeArgument[] values:
                    foreach (var inner in values) AttributeValue(inner.Value);
                    break;
            }
        }

        private void Reference(TypeReference? type)
        {
            // The order matters: generic instances and function pointers are also
            // TypeSpecifications, and the general case would follow only their element type and
            // lose the arguments or signature. As an example, List<Board[]> leads to List, which
            // is of another module and is ignored, then to the array, and through it to Board.
            switch (type)
            {
                case null:
                // A type parameter such as T names no type; its constraints are read where it is
                // declared.
                case GenericParameter:
                    return;
                case GenericInstanceType generic:
                    Reference(generic.ElementType);
                    foreach (var argument in generic.GenericArguments) Reference(argument);
                    return;
                case FunctionPointerType pointer:
                    Signature(pointer);
                    return;
                case TypeSpecification wrapped:
                    // An array, pointer, by-reference or modified type uses the type it wraps.
                    Reference(wrapped.ElementType);
                    return;
                // A type of the module itself appears as its definition, while one from another
                // assembly is a bare reference that falls through unrecorded.
                case TypeDefinition definition when definition.Module == module:
                    var used = Outermost(definition);
                    // Uses within one top-level type, such as a closure calling its owner, are no
                    // dependency. Repeated uses collapse in the set.
                    if (used != user) uses.Add(new TypeUse(user.FullName, used.FullName));
                    return;
            }
        }
    }
}
