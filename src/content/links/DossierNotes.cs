namespace Vantor.Content;

/// <summary>Lists the notes of the creature selected in the catalogue, and never lets the dossier open on a blank page.</summary>
public sealed class DossierNotes : Component
{
    public Ulkar资料? Catalogue;
    public TextGraphic? Notes;

    private Ulkar资料.Ulkar? _shown;

    protected override void OnEnable()
    {
        if (Catalogue.OrNull() is { 选择的Ulkar: null } catalogue)
            catalogue.设置选择的Ulkar(catalogue.Creatures.FirstOrDefault());
    }

    protected override void Update()
    {
        if (!Catalogue.IsAlive() || Catalogue.选择的Ulkar == _shown)
            return;

        _shown = Catalogue.选择的Ulkar;
        Notes.Show(string.Join('\n', (_shown?.管理须知列表 ?? []).Select(note => $"<b>{note.标题}</b>　{note.文本}")));
    }
}
