/*
 * Walks the records of the model, down through nested records, lists and maps, and reports names
 * in marked fields that lead to nothing. Pass first collects the references that exist for each
 * record type, then CheckRecord and Check call each other for as long as there is something
 * nested. The field travels down with its values, so a string in a list is judged by the attribute
 * on the field that holds the list. Pictures, sounds and templates are looked up among the shipped
 * assets.
 */
using System.Collections;
using System.Reflection;
using Plinkset.Game.RefData.Annotations;
using Plinkset.Game.RefData.Records.Presentation;

namespace Plinkset.Packer;

/// <summary>Follows every field marked with a <see cref="ContentReferenceAttribute"/> to what it names.</summary>
public sealed class ReferenceChecker : IContentCheck
{
    public IEnumerable<ContentProblem> Check(ContentCheckContext context) => new Pass(context).FindDanglingReferences();

    private sealed class Pass(ContentCheckContext context)
    {
        /// <summary>
        /// A key with this prefix counts as text without a localization record.
        /// </summary>
        private const string SelfTranslatingPrefix = "PX#";

        /// <summary>
        /// Needs a record type of its own for each depot: ToDictionary throws on a second depot
        /// with the same type. Records with a null reference are left out.
        /// </summary>
        private readonly Dictionary<Type, HashSet<string>> m_references = context.Model.Depots.Values.ToDictionary(
            depot => depot.RecordType,
            depot => depot.AllDocuments.Select(record => record.reference).OfType<string>().ToHashSet()
        );

        public IEnumerable<ContentProblem> FindDanglingReferences() =>
            context
                .Model.Depots.Values.SelectMany(depot => depot.AllDocuments)
                .SelectMany(record => CheckRecord(record, context.LocationOf(record)));

        private IEnumerable<ContentProblem> CheckRecord(object record, ContentLocation location)
        {
            // A new instance of the same type supplies the defaults to compare with. Strings
            // compare by value, but lists compare by instance, so a list that the constructor
            // creates is still entered.
            var untouched = Activator.CreateInstance(record.GetType());
            return RecordKeys
                .Of(record.GetType())
                // Some constructor defaults, such as "invalid", stand for none and name nothing.
                .Where(key => !Equals(key.Value.GetValue(record), key.Value.GetValue(untouched)))
                .SelectMany(key => Check(key.Value.GetValue(record), key.Value, location.Member(key.Key)));
        }

        /// <summary>
        /// Of a map only the values are checked, with the key serving to place the fault. A nested
        /// record is judged by the attributes of its own fields, and an empty string names nothing
        /// and passes.
        /// </summary>
        private IEnumerable<ContentProblem> Check(object? value, FieldInfo field, ContentLocation location) =>
            value switch
            {
                string { Length: > 0 } name when WhatIsMissing(field, name) is { } kind =>
                [
                    new(location, $"there is no {kind} \"{name}\""),
                ],
                IDictionary map => map
                    .Keys.Cast<object>()
                    .SelectMany(key => Check(map[key], field, location.Element(key))),
                IList list => list.Cast<object>()
                    .SelectMany((item, index) => Check(item, field, location.Element(index))),
                not null when RecordKeys.IsRecord(value.GetType()) => CheckRecord(value, location),
                _ => [],
            };

        /// <summary>
        /// Null means that nothing is missing: either the target exists or the field carries none
        /// of these attributes.
        /// </summary>
        private string? WhatIsMissing(FieldInfo field, string name) =>
            field.GetCustomAttribute<ContentReferenceAttribute>() switch
            {
                IEntityReference { RecordType: var type } when !Exists(type, name) => type.Name,
                PicturePathAttribute when !IsWebAddress(name) && !context.Assets.HasPicture(name) => "picture",
                SoundPathAttribute when !context.Assets.HasSound(name) => "sound",
                TemplatePathAttribute when !context.Assets.HasTemplate(name) => "template",
                TextKeyAttribute when !IsText(name) => "text",
                _ => null,
            };

        /// <summary>
        /// Throws if no depot holds the record type that an attribute names.
        /// </summary>
        private bool Exists(Type recordType, string reference) => m_references[recordType].Contains(reference);

        private bool IsText(string key) =>
            key.StartsWith(SelfTranslatingPrefix, StringComparison.Ordinal) || Exists(typeof(RDLocalization), key);

        /// <summary>
        /// A picture on the web is not among the shipped assets, so it is not looked up there.
        /// Other absolute addresses are.
        /// </summary>
        private static bool IsWebAddress(string path) =>
            Uri.TryCreate(path, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
    }
}
