global using Greenreach.Content.Screens;
global using Greenreach.Content.Screens.Labels;
global using Greenreach.Content.Screens.Motion;
global using Greenreach.Content.Tunables;
