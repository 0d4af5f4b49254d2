global using Greenreach.Content.Screens;
global using Greenreach.Content.Screens.Motion;
